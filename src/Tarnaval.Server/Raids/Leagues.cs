/*
 * Keeps each lord's raid score for the current week and pays a prize when a past week is closed.
 * CloseSeason runs as part of CatchUp and ChangeScore, and does nothing while the lord's
 * RaidSeason is the current week. The prize depends on the league, set by team power, and on the
 * tier, set by score. Table then reports the paid rank once and clears it.
 */
namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The rank that the last season paid a prize for, until the player has been told; otherwise 0.</summary>
    public int PrizeRank { get; set; }
}

/// <summary>The raiders' seasons: the ranking, and the prizes that a season's end pays by league and tier.</summary>
sealed class Leagues : Module
{
    const int TopListed = 50, Neighbours = 5;

    /// <summary>
    /// Starting in the current week keeps CloseSeason from seeing a finished season at once. A
    /// veteran's 1480 lies in the fifth tier, from 500 up to 2000.
    /// </summary>
    public override void Equip(Request request, StartAs start) =>
        (request.Player.RaidSeason, request.Player.RaidScore) = (Calendar.WeekOf(request.Now), start == StartAs.Veteran ? 1480 : 0);

    public override void CatchUp(Request request) => CloseSeason(request.Realm, request.Player);

    public override void Snapshot(Request request, Fields snapshot) =>
        (snapshot.Section("u")["rlig"], snapshot.Section("u")["rscore"]) = (League.Of(request.Player).Index, request.Player.RaidScore);

    public override void Configure(Request request, Fields config) => config.Section("sgc").Section("qrt")["ligzn"] = League.All.Select(league => new
    {
        cjco = league.CoinSpyPrice,
        cjca = league.CardSpyPrice,
        cjos = league.SearchPrice,
        tit = request.Say(league.Title),
        col = league.Colour,
    });

    /// <summary>A person's score never falls below 0; a computer-made lord's is only a correction to what it earns by itself.</summary>
    /// <returns>The change that was made.</returns>
    public static int ChangeScore(Realm realm, Player lord, int change)
    {
        // The old season must be closed first, or this change would count towards its prize and
        // then be wiped with its score.
        CloseSeason(realm, lord);
        // A person with a score of 10 and a change of -27 loses only 10, and the caller gets -10
        // back.
        change = lord.IsComputer ? change : Math.Max(change, -lord.RaidScore);
        lord.RaidScore += change;
        return change;
    }

    [Action("qorj1i", "urnk")]
    static object Rank(Request request) => new { lgr = $"{new RaidRanking(request.Realm, request.Now).RankOf(request.Player)}" };

    [Action("qorj1i", "ligdt")]
    static object Table(Request request)
    {
        var (player, ranking) = (request.Player, new RaidRanking(request.Realm, request.Now));
        var rank = ranking.RankOf(player);
        var lords = request.Realm.All<Player>().ToDictionary(lord => lord.Id);
        var rows = ranking.Rows.Select((row, index) =>
        {
            var lord = lords[row.Id];
            return new object[] { row.Score, lord.Avatar, request.Say(lord.Name), lord.Id, lord.TeamPower, $"{index + 1}" };
        }).ToArray();
        // At rank 60, 5u5 holds ranks 55 to 65; at rank 53 it starts at 51, because r1t50 has the
        // first 50; at rank 20 it is empty.
        var table = new Fields
        {
            ["endt"] = Calendar.EndOfWeek(request.Now),
            ["lgb"] = ranking.Boundaries,
            ["lgbar"] = Math.Round(ranking.PlaceOnBar(player.RaidScore), 3),
            ["lgbart"] = $"{player.RaidScore}",
            ["lgs"] = League.All.Select(league => Describe(request, league)),
            ["lgr"] = new Fields
            {
                ["r1t50"] = rows.Take(TopListed).Select(row => row[..^1]),
                ["5u5"] = rows.Take(rank + Neighbours).Skip(Math.Max(TopListed, rank - 1 - Neighbours)),
            },
        };
        if (player.PrizeRank > 0)
        {
            table["ttt"] = request.Say(
                $"جایزه رتبه {player.PrizeRank} فصل پیش به انبار اضافه شد", $"Last season's prize for rank {player.PrizeRank} is in your storehouse");
            (table["t"], player.PrizeRank) = (4, 0);
        }

        return table;
    }

    static Fields Describe(Request request, League league)
    {
        var row = new Fields { ["tit"] = request.Say(league.Title), ["st"] = league.FromPower, ["en"] = league.ToPower };
        foreach (var (tier, prize) in league.Prizes.Index())
            row[$"r{tier + 1}"] = prize;
        row["rankmp"] = request.Say("برای همه", "For everyone");
        return row;
    }

    static void CloseSeason(Realm realm, Player lord)
    {
        var season = Calendar.WeekOf(realm.Now);
        if (lord.RaidSeason == season)
            return;
        // This floor also keeps TierOf at 4 or less, a valid index into the five prizes.
        if (!lord.IsComputer && lord.RaidScore >= RaidRanking.FifthTier)
        {
            // The last moment of the lord's own season: for season 10 closed in week 12, the end
            // of week 12 less two weeks, less 1. This must come before the reset below, since a
            // ranking counts a person's score only for its saved season.
            var last = new RaidRanking(realm, Calendar.EndOfWeek(realm.Now) - (season - lord.RaidSeason) * Calendar.Week - 1);
            lord.Give(League.Of(lord).Prizes[last.TierOf(lord.RaidScore)]);
            lord.PrizeRank = last.RankOf(lord);
        }

        (lord.RaidSeason, lord.RaidScore) = (season, 0);
    }
}
