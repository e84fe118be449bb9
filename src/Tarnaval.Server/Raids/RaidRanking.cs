namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>What raids have won and lost in the season <see cref="RaidSeason"/>.</summary>
    public int RaidScore { get; set; }

    /// <summary>A season is a week of the <see cref="Calendar"/>.</summary>
    public int RaidSeason { get; set; }

    /// <summary>The power of <see cref="BestTeam"/>: what the lord can bring to one battle.</summary>
    public int TeamPower => BestTeam().Sum(card => card.Stats.Power);
}

/// <summary>All lords by their raid score at one moment, the best first.</summary>
sealed class RaidRanking
{
    /// <summary>The scores that earn the fourth and the fifth tier, whatever the rank.</summary>
    public const int FourthTier = 2000, FifthTier = 500;

    /// <summary>What the keenest computer-made lord reaches in a season.</summary>
    const int KeenestScore = 9000;

    /// <remarks>
    /// Lords of one score keep the order of their ids. The lords are not read whole, which for a realm of 121 took 11 to 20 ms,
    /// mostly in writing each out again after the request. The rows are a class rather than a tuple, so that the first ranking after a
    /// start runs the sorting code that the runtime already holds: sorting tuples had it compile 9 ms of code for their type first.
    /// </remarks>
    public RaidRanking(Realm realm, int time)
    {
        Rows = [.. realm.Numbers<Player>(nameof(Player.IsComputer), nameof(Player.Level), nameof(Player.RaidSeason), nameof(Player.RaidScore))
            .Select(lord => new Row((int)lord[0], ScoreOf(new Standing((int)lord[0], lord[1] != 0, (int)lord[2], (int)lord[3], (int)lord[4]), time)))];
        Rows.Sort(static (a, b) => a.Score != b.Score ? b.Score.CompareTo(a.Score) : a.Id.CompareTo(b.Id));
    }

    public List<Row> Rows { get; }

    /// <summary>The least score of each of the five tiers, the best first, and then 0. The first three go to the best 3, 10 and 50 lords.</summary>
    public int[] Boundaries => [ScoreAt(3, FourthTier + 300), ScoreAt(10, FourthTier + 200), ScoreAt(50, FourthTier + 100), FourthTier, FifthTier, 0];

    public int RankOf(Player lord) => Rows.FindIndex(row => row.Id == lord.Id) + 1;

    /// <summary>0 for the best tier, 5 for a score that earns nothing.</summary>
    public int TierOf(int score) => Boundaries.Count(least => score < least);

    /// <summary>Where a score lies on a bar whose boundaries are evenly spaced, from 0 to 1.</summary>
    public double PlaceOnBar(int score)
    {
        var (boundaries, tier) = (Boundaries, TierOf(score));
        return tier == 0 ? 1 : (5 - tier + (double)(score - boundaries[tier]) / (boundaries[tier - 1] - boundaries[tier])) / 5;
    }

    /// <summary>Computer-made lords raid among themselves too, each with a zeal that changes from season to season.</summary>
    static int ScoreOf(Standing lord, int time)
    {
        var season = Calendar.WeekOf(time);
        if (!lord.IsComputer)
            return lord.RaidScoreIn(season);
        var zeal = (lord.Id * 0.6180339887 + season * 0.37) % 1 * (.6 + .4 * lord.Level / Player.TopLevel);
        var passed = 1 - (Calendar.EndOfWeek(time) - time) / Calendar.Hour / (7 * 24.0);
        return Math.Max(0, (int)(KeenestScore * zeal * (.7 + .3 * passed)) + lord.RaidScoreIn(season));
    }

    int ScoreAt(int rank, int least) => Math.Max(least, Rows.ElementAtOrDefault(rank - 1)?.Score ?? 0);

    /// <summary>A lord, by its id, and the score that it is ranked by.</summary>
    public sealed record Row(int Id, int Score);

    /// <summary>What a lord's score depends on, as it is saved.</summary>
    sealed record Standing(int Id, bool IsComputer, int Level, int RaidSeason, int RaidScore)
    {
        public int RaidScoreIn(int season) => RaidSeason == season ? RaidScore : 0;
    }
}
