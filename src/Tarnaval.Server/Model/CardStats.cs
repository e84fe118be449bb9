namespace Tarnaval.Server;

/// <summary>What an upgrade raises, in the order of the tracks. The special one raises the three others evenly.</summary>
public enum Stat { Attack, Defence, Health, Special }

/// <summary>What a card is worth. Every screen and every battle takes its numbers from this one formula.</summary>
public readonly record struct CardStats(int Health, int Attack, int Defence)
{
    /// <summary>How much of each stat makes one point of power.</summary>
    const double HealthPerPower = 4, AttackPerPower = .6, DefencePerPower = .4;

    public int Power => (int)Math.Round((Health / HealthPerPower + Attack / AttackPerPower + Defence / DefencePerPower) / 3);

    /// <summary>Level and stars multiply the kind's worth; merit, tracks, gear and slots add just the numbers that the player is shown.</summary>
    public static CardStats Of(Card card, int level)
    {
        var rarity = card.Kind.Rarity;
        var worth = rarity.Worth * (1 + .1 * (level - 1)) * (1 + .2 * (card.Stars - 1));
        var (health, attack, defence) = card.Kind.Role switch
        {
            Role.Guard => (1.2, .7, 1.1),
            Role.Runner => (.9, 1.15, .95),
            Role.Shooter => (.75, 1.35, .9),
            _ => (1, 1, 1),
        };
        var stats = Worth(worth * health, worth * attack, worth * defence);
        foreach (var stat in Enum.GetValues<Stat>())
            stats = stats.Plus(stat, rarity.TrackBonus(stat, card.Tracks[(int)stat]) + ((int)stat < card.Merit ? rarity.MeritBonus(stat) : 0));
        foreach (var gear in card.Gear.Select(GearPiece.Parse).OfType<GearPiece>())
            stats = stats.Plus(gear.Stat, gear.Bonus + rarity.SlotBonus(gear.Stat, card.SlotLevels[gear.Kind - 1]));
        return stats;
    }

    /// <summary>How much of one stat alone raises a card by so much power.</summary>
    public static int Points(Stat stat, double power) => (int)Math.Round(power * stat switch
    {
        Stat.Attack => 3 * AttackPerPower,
        Stat.Defence => 3 * DefencePerPower,
        Stat.Health => 3 * HealthPerPower,
        _ => 1,
    });

    static CardStats Worth(double health, double attack, double defence) =>
        new((int)(health * HealthPerPower), (int)(attack * AttackPerPower), (int)(defence * DefencePerPower));

    CardStats Plus(Stat stat, int points) => Plus(stat switch
    {
        Stat.Attack => new(0, points, 0),
        Stat.Defence => new(0, 0, points),
        Stat.Health => new(points, 0, 0),
        _ => Worth(points, points, points),
    });

    CardStats Plus(CardStats more) => new(Health + more.Health, Attack + more.Attack, Defence + more.Defence);
}
