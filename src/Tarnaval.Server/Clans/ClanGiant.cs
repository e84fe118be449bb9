namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The last day on which the lord fought a clan's giant.</summary>
    public int GiantDay { get; set; }

    /// <summary>What the lord did to the present clan's giant on that day.</summary>
    public int GiantDamage { get; set; }
}

/// <summary>Every day a giant comes for the clan, and each member may fight it once. When it falls, a stronger one comes the next day.</summary>
sealed class ClanGiant : BattleMode
{
    const int Giants = 16;

    static readonly int[] Kinds = [11, 10, 9];

    public override string Kind => "etqol";

    public override int EnergyPrice => 5;

    public static IEnumerable<Player> Attackers(Alliance clan, IEnumerable<Player> members) =>
        members.Where(lord => lord.GiantDay == clan.GiantDay && lord.GiantDamage > 0).OrderByDescending(lord => lord.GiantDamage);

    public static void TurnDay(Realm realm, Alliance clan)
    {
        if (clan.GiantDay != 0 && clan.GiantHealth == 0)
            clan.GiantNumber = Math.Min(Giants - 1, clan.GiantNumber + 1);
        (clan.GiantDay, clan.GiantHealth) = (Calendar.DayOf(realm.Now), FullHealth(clan.GiantNumber));

        // Computer-made members go first, and always leave more than half of the giant to the people.
        var computers = clan.Members(realm).FindAll(member => member.IsComputer);
        var share = clan.GiantHealth / (2 * computers.Count + 1);
        foreach (var member in computers.Where(_ => realm.Random.Next(4) > 0))
        {
            var most = Math.Min(share, member.Power * Opponent.GiantDamagePerPower);
            Wound(clan, member, realm.Random.Next(most / 2, most));
        }
    }

    public override void Snapshot(Request request, Fields snapshot)
    {
        var fought = HasFought(request);
        (snapshot.Section("u")["mat"], snapshot.Section("u")["mdm"]) = (fought ? 1 : 0, fought ? request.Player.GiantDamage : 0);
    }

    public override void Configure(Request request, Fields config) => config.Section("et")["qolz"] = Enumerable.Range(0, Giants).Select(number =>
    {
        var record = Giant(number, FullHealth(number)).Record(request);
        record["rew"] = $"{Bounty(number)}";
        return record;
    });

    public override void Announce(Request request, VillageNews news)
    {
        if (request.Realm.Get<Alliance>(request.Player.ClanId) is { GiantHealth: > 0 } && !HasFought(request))
            news.RedDots.Add(Building.ClanHall);
    }

    public override Opponent Engage(Request request)
    {
        var clan = Alliance.Of(request);
        Refusal.Unless(!HasFought(request), "فقط یکبار می توانید به غول اتحاد حمله کنید", "You can attack the clan giant only once");
        Refusal.Unless(clan.GiantHealth > 0, "غول امروز از پا درآمده است", "Today's giant has already fallen");
        return Giant(clan.GiantNumber, clan.GiantHealth) with { Key = clan.GiantDay };
    }

    public override Verdict Settle(Request request, War war, BattleReport report)
    {
        // While the battle lasted the day may have turned, a clanmate may have felled the giant or the lord may have been removed.
        var lord = request.Player;
        if (request.Realm.Get<Alliance>(lord.ClanId) is not { } clan || clan.GiantDay != war.Opponent.Key)
            return new(Won: false);
        Wound(clan, lord, Math.Min(report.GiantDamage, clan.GiantHealth));
        var (bounty, experience) = (Bounty(clan.GiantNumber), 40 + 15 * clan.GiantNumber);
        var coins = (int)((long)bounty * lord.GiantDamage / FullHealth(clan.GiantNumber));
        var slain = lord.GiantDamage > 0 && clan.GiantHealth == 0;
        lord.Give(Item.Coins.Times(coins));
        lord.GiveExperience(experience);
        if (slain)
            Celebrate(request.Realm, clan, lord);
        request.Did(Deed.FightClanGiant);
        return new(report.Won || slain, experience, coins + (slain ? bounty : 0));
    }

    static bool HasFought(Request request) => request.Player.GiantDay == Calendar.DayOf(request.Now);

    static int FullHealth(int number) => 1000 * (int)(60 * Math.Pow(1.6, number));

    /// <summary>What everyone who wounded the giant gets when it falls.</summary>
    static int Bounty(int number) => 1500 + 750 * number;

    static Opponent Giant(int number, int health) =>
        Opponent.OfGiant(Kinds[number % Kinds.Length], level: number + 1, FullHealth(number) / Opponent.GiantDamagePerPower, health, FullHealth(number));

    static void Wound(Alliance clan, Player lord, int damage) =>
        (lord.GiantDay, lord.GiantDamage, clan.GiantHealth) = (clan.GiantDay, damage, clan.GiantHealth - damage);

    static void Celebrate(Realm realm, Alliance clan, Player slayer)
    {
        foreach (var attacker in Attackers(clan, clan.Members(realm)))
            attacker.Give(Item.Coins.Times(Bounty(clan.GiantNumber)));
        ClanGifts.SendToAll(realm, clan, GiftKind.Golden, slayer);
        clan.Tell(realm, $"{slayer.Name.Fa} غول را از پا درآورد", $"{slayer.Name.En} felled the giant");
    }
}
