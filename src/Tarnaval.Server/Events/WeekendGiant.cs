namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The giant that the player has last wounded.</summary>
    public WoundedGiant? WoundedGiant { get; set; }
}

/// <param name="Week">The week of the <see cref="Calendar"/> in which it came.</param>
/// <param name="TeamPower">The power of the team that it is a match for.</param>
/// <param name="Damage">What it has lost so far.</param>
public sealed record WoundedGiant(int Week, int TeamPower, int Damage);

/// <summary>A div comes for each lord every week. Its wounds last from battle to battle, and it leaves a card when it falls.</summary>
sealed class WeekendGiant : BattleMode, IAdventure
{
    const double BattlesToFell = 2.5;

    static readonly int[] Kinds = [9, 10, 11];

    public override string Kind => "frqol";

    public override int EnergyPrice => 5;

    public Adventure Entrance => Adventure.WeekendGiant;

    public Fields Entry(Request request) => EventEntry.Open($"{EnergyPrice}");

    public override void Snapshot(Request request, Fields snapshot) => snapshot.Section("u")["mhl"] = Health(ThisWeeks(request));

    public override Opponent Engage(Request request)
    {
        var giant = request.Player.WoundedGiant = ThisWeeks(request);
        Refusal.Unless(Health(giant) > 0, "غول این هفته را شکست داده‌اید", "You have already felled this week's giant");
        return OpponentOf(giant, Health(giant));
    }

    /// <summary>A battle that runs into a new week still counts against the giant that it began with.</summary>
    public override Verdict Settle(Request request, War war, BattleReport report)
    {
        var player = request.Player;
        var giant = player.WoundedGiant = player.WoundedGiant! with { Damage = player.WoundedGiant.Damage + report.GiantDamage };
        var share = (double)report.GiantDamage / FullHealth(giant);
        var verdict = new Verdict(report.Won, (int)(share * (60 + giant.TeamPower / 20)), (int)(share * (600 + giant.TeamPower * 1.5)));
        player.Give(Item.Coins.Times(verdict.Coins));
        player.GiveExperience(verdict.Experience);
        if (report.Won)
            player.GiveCard(Prize(giant).Id);
        request.Did(Deed.FightGiant);
        return verdict;
    }

    [Action("qoljon", "data")]
    static object Describe(Request request)
    {
        var giant = ThisWeeks(request);
        var (opponent, prize) = (OpponentOf(giant, FullHealth(giant)), Prize(giant));
        return new
        {
            qc = opponent.Record(request),
            qr = new Card { KindId = prize.Id }.Record(),
            endt = Calendar.EndOfWeek(request.Now),
            dsc = request.Say(Story(opponent.Name, prize.Name, felled: Health(giant) == 0)),
        };
    }

    static Words Story(Words giant, Words prize, bool felled) => felled
        ? new($"{giant.Fa} سنگ شد و کارت «{prize.Fa}» از آن شماست. هفته بعد غول دیگری می‌آید.",
            $"The {giant.En} has turned to stone, and the card {prize.En} is yours. Another giant comes next week.")
        : new($"زخم‌های {giant.Fa} از نبردی به نبرد دیگر می‌ماند. تا پایان هفته او را از پا درآورید و کارت «{prize.Fa}» را بگیرید.",
            $"His wounds last from battle to battle. Fell the {giant.En} before the week ends to win the card {prize.En}.");

    /// <summary>Until it has been hurt, the giant grows with the player's team.</summary>
    static WoundedGiant ThisWeeks(Request request) => request.Player.WoundedGiant is { Damage: > 0 } wounded && wounded.Week == Calendar.WeekOf(request.Now)
        ? wounded
        : new(Calendar.WeekOf(request.Now), Math.Max(100, request.Player.TeamPower), 0);

    static int FullHealth(WoundedGiant giant) =>
        (int)Math.Min(Player.Most, Math.Round(giant.TeamPower * Opponent.GiantDamagePerPower * BattlesToFell / 1000) * 1000);

    static int Health(WoundedGiant giant) => Math.Max(0, FullHealth(giant) - giant.Damage);

    static Opponent OpponentOf(WoundedGiant giant, int health) =>
        Opponent.OfGiant(Kinds[giant.Week % Kinds.Length], Math.Min(99, 5 + giant.TeamPower / 300), giant.TeamPower * 3 / 2, health, FullHealth(giant));

    static CardKind Prize(WoundedGiant giant)
    {
        var rarity = giant.TeamPower switch { < 1500 => 3, < 6000 => 4, _ => 5 };
        var kinds = CardKind.Collectable.Where(kind => kind.MaxStars == rarity).ToList();
        return kinds[giant.Week % kinds.Count];
    }
}
