namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The latest raids on this village, newest first.</summary>
    public List<Defence> Defences { get; set; } = [];

    /// <summary>When a computer-made lord may next try the village while the player is away.</summary>
    public int NextRaidTime { get; set; }

    /// <summary>The plundered lord who will strike back at <see cref="RevengeTime"/>; 0 for none.</summary>
    public int AvengerId { get; set; }

    public int RevengeTime { get; set; }
}

/// <summary>One raid as its defender saw it. A negative <paramref name="ScoreChange"/> tells that the defence failed.</summary>
public sealed record Defence(int RaiderId, Words RaiderName, int RaiderAvatar, int RaiderPower, int CoinsLost, int ScoreChange, bool Read = false);

/// <summary>Raids on the player's own village, and the watchtower's reports of them.</summary>
sealed class Defences : Module
{
    const int ReportsKept = 30, ProtectedBelowLevel = 4, MostRaidsInOneAbsence = 3;
    const int BetweenRaids = 6 * Calendar.Hour, BeforeRevenge = 20 * Calendar.Minute;

    public static bool CanBeRaided(Player lord) => lord.Level >= ProtectedBelowLevel;

    /// <summary>Takes the loot from the defender, moves their score and writes their report.</summary>
    public static void Record(Realm realm, Player raider, Player defender, bool raided, int loot, int stake)
    {
        var change = raided ? -stake / 4 : stake / 5;
        defender.Pay(Item.Coins.Times(loot));
        Leagues.ChangeScore(realm, defender, change);
        if (!defender.IsComputer)
            File(defender, raider, loot, change);
    }

    /// <summary>The first lord who is plundered comes back for revenge a little later.</summary>
    public static void Provoke(Request request, Player lord)
    {
        if (request.Player.AvengerId == 0)
            (request.Player.AvengerId, request.Player.RevengeTime) = (lord.Id, request.Now + BeforeRevenge);
    }

    public override void Equip(Request request, StartAs start)
    {
        request.Player.NextRaidTime = request.Now + BetweenRaids;
        if (start != StartAs.Veteran)
            return;
        foreach (var (loot, change) in ((int, int)[])[(0, 18), (3150, -22), (0, 21), (0, 16), (5400, -27), (0, 19), (1870, -24)])
        {
            var raider = Raids.PickRival(request, lord => lord.IsComputer && request.Player.Defences.All(past => past.RaiderId != lord.Id))!;
            File(request.Player, raider, loot, change);
        }
    }

    public override void CatchUp(Request request)
    {
        var player = request.Player;
        if (player.AvengerId == 0 || request.Now < player.RevengeTime)
            return;
        Suffer(request, request.Realm.Get<Player>(player.AvengerId));
        player.AvengerId = 0;
    }

    public override void Welcome(Request request)
    {
        var player = request.Player;
        if (request.Now < player.NextRaidTime)
            return;
        for (var raids = Math.Min(MostRaidsInOneAbsence, 1 + (request.Now - player.NextRaidTime) / BetweenRaids); raids > 0; raids--)
            Suffer(request, Raids.PickRival(request, lord => lord.IsComputer));
        player.NextRaidTime = request.Now + BetweenRaids;
    }

    public override void Announce(Request request, VillageNews news)
    {
        if (news.NewReports = request.Player.Defences.Exists(defence => !defence.Read))
            news.RedDots.Add(Building.Watchtower);
    }

    [Action("ureps")]
    static object Reports(Request request)
    {
        var (player, defences) = (request.Player, request.Player.Defences);
        player.Defences = [.. defences.Select(defence => defence with { Read = true })];
        return defences.Select(defence => new
        {
            uid1 = defence.RaiderId,
            ava1 = defence.RaiderAvatar,
            nam1 = request.Say(defence.RaiderName),
            pow1 = $"{defence.RaiderPower}",
            uid2 = player.Id,
            ava2 = player.Avatar,
            nam2 = request.Say(player.Name),
            pow2 = $"{player.TeamPower}",
            rco = defence.CoinsLost,
            rsc = defence.ScoreChange,
            typ = 0,
            col = defence.Read ? 1 : 0,
        }).ToArray();
    }

    /// <summary>Nobody plays this battle: the stronger side is the likelier to win it.</summary>
    static void Suffer(Request request, Player? raider)
    {
        var player = request.Player;
        if (raider == null || !CanBeRaided(player))
            return;
        var (attack, defence) = (raider.TeamPower, Opponent.OfLord(request.Realm, player).Power);
        var raided = request.Random.NextDouble() * (attack + defence) < attack;
        var loot = raided ? Raids.LootOf(player) : 0;
        Record(request.Realm, raider, player, raided, loot, Raids.Stake(attack, defence));
        raider.Give(Item.Coins.Times(loot));
    }

    static void File(Player defender, Player raider, int loot, int change) => defender.Defences =
        [new(raider.Id, raider.Name, raider.Avatar, raider.TeamPower, loot, change), .. defender.Defences.Take(ReportsKept - 1)];
}
