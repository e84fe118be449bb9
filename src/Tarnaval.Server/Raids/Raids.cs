namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The village that the last search found; null once a raid on it has been reported.</summary>
    public RaidTarget? RaidTarget { get; set; }
}

/// <param name="LordId">Whose village it is.</param>
/// <param name="Loot">What a won raid takes, as far as the lord still has it then.</param>
public sealed record RaidTarget(int LordId, int Loot)
{
    /// <summary>The spies that have been paid for, by their actions' names.</summary>
    public HashSet<string> Spies { get; set; } = [];
}

/// <summary>Raids on other lords: the search for one of like power, the two spies, and the plunder.</summary>
sealed class Raids : BattleMode, IAdventure
{
    /// <summary>A search picks among so many of the nearest lords.</summary>
    const int Candidates = 8;

    const int LeastCards = 4;

    public override string Kind => "qarat";

    public override int EnergyPrice => 4;

    public Adventure Entrance => Adventure.Raid;

    public Fields Entry(Request request) => EventEntry.Open($"{EnergyPrice}");

    /// <summary>One of the lords whose teams are nearest to the player's in power.</summary>
    public static Player? PickRival(Request request, Func<Player, bool> allowed)
    {
        var aim = request.Player.TeamPower;
        var nearest = request.Realm.All<Player>()
            .Where(lord => lord != request.Player && allowed(lord) && lord.BestTeam().Count() >= LeastCards)
            .OrderBy(lord => Math.Abs(lord.TeamPower - aim)).Take(Candidates).ToList();
        return nearest.Count == 0 ? null : nearest[request.Random.Next(nearest.Count)];
    }

    /// <summary>A share of the purse. What lies in the hideout is not in the purse.</summary>
    public static int LootOf(Player lord) => Math.Min((int)(lord.Count(Item.Coins) * .15), 400 * lord.Level);

    /// <summary>The score that a raid moves: more for beating a stronger lord.</summary>
    public static int Stake(int attackerPower, int defenderPower) => (int)Math.Clamp(100.0 * defenderPower / Math.Max(1, attackerPower), 40, 180);

    public override Opponent Engage(Request request) =>
        Opponent.OfLord(request.Realm, request.Realm.Get<Player>(request.Player.RaidTarget?.LordId ?? 0) ?? throw NoVillage);

    public override Verdict Settle(Request request, War war, BattleReport report)
    {
        var (player, realm, league) = (request.Player, request.Realm, League.Of(request.Player));
        var stake = Stake(war.Team.Sum(fighter => fighter.Power), war.Opponent.Power);
        var lord = realm.Get<Player>(war.Opponent.Key);
        var loot = report.Won && lord != null && player.RaidTarget?.LordId == lord.Id ? Math.Min(player.RaidTarget.Loot, lord.Count(Item.Coins)) : 0;
        player.RaidTarget = null;
        if (lord != null)
            Defences.Record(realm, player, lord, report.Won, loot, stake);
        var verdict = report.Won
            ? new Verdict(true, Experience: 30 + 20 * league.Index, league.Purse, loot, Leagues.ChangeScore(realm, player, stake))
            : new Verdict(false, Experience: 5 + 3 * league.Index, RaidScore: Leagues.ChangeScore(realm, player, -stake / 4));
        player.Give(Item.Coins.Times(verdict.Coins + verdict.Loot));
        player.GiveExperience(verdict.Experience);
        request.Did(Deed.Raid);
        if (report.Won)
            request.Did(Deed.WinRaid);
        if (report.Won && lord is { IsComputer: true })
            Defences.Provoke(request, lord);
        return verdict;
    }

    [Action("qorj1i", "soorin")]
    static object Search(Request request)
    {
        var (player, last) = (request.Player, request.Int("ccs"));
        player.Pay(Item.Coins.Times(League.Of(player).SearchPrice));
        var lord = PickRival(request, lord => lord.Id != last && (lord.IsComputer || Defences.CanBeRaided(lord))) ?? throw NoVillage;

        // A computer-made lord earns back what has been taken.
        if (lord.IsComputer && lord.Count(Item.Coins) < 1000 * lord.Level)
            lord.Give(Item.Coins.Times(request.Random.Next(500, 1500) * lord.Level));
        player.RaidTarget = new RaidTarget(lord.Id, LootOf(lord));
        var record = Opponent.OfLord(request.Realm, lord).Record(request);
        (record["u"], record["r"], record["qc"]) = (lord.Id, $"{new RaidRanking(request.Realm, request.Now).RankOf(lord)}", $"{player.RaidTarget.Loot}");
        return record;
    }

    [Action("qorj1i", "jacooi")]
    static object SpyOnCoins(Request request) => Spy(request, League.Of(request.Player).CoinSpyPrice);

    [Action("qorj1i", "jacaai")]
    static object SpyOnCards(Request request) => Spy(request, League.Of(request.Player).CardSpyPrice);

    /// <summary>A spy is paid once for each village, even when the reply was lost and the request comes again.</summary>
    static string Spy(Request request, int price)
    {
        if ((request.Player.RaidTarget ?? throw NoVillage).Spies.Add(request.Text("ccto")))
        {
            request.Player.Pay(Item.Coins.Times(price));
            request.Did(Deed.Spy);
        }

        return "okk";
    }

    static Refusal NoVillage => new("دهکده ای برای حمله وجود ندارد", "There is no village to attack");
}
