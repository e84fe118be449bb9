namespace Tarnaval.Server;

/// <summary>What a card is worth. Every screen and every battle takes its numbers from this one formula.</summary>
public readonly record struct CardStats(int Health, int Attack, int Defence)
{
    /// <summary>How much of each stat makes one point of power.</summary>
    const double HealthPerPower = 4, AttackPerPower = .6, DefencePerPower = .4;

    public int Power => (int)Math.Round((Health / HealthPerPower + Attack / AttackPerPower + Defence / DefencePerPower) / 3);

    public static CardStats Of(Card card, int level)
    {
        var rarity = card.Kind.MaxStars switch { 2 => 100, 3 => 150, 4 => 230, _ => 350 };
        var worth = rarity * (1 + .1 * (level - 1)) * (1 + .2 * (card.Stars - 1));
        var (health, attack, defence) = card.Kind.Role switch
        {
            Role.Guard => (1.2, .7, 1.1),
            Role.Runner => (.9, 1.15, .95),
            Role.Shooter => (.75, 1.35, .9),
            _ => (1, 1, 1),
        };
        return new((int)(worth * health * HealthPerPower), (int)(worth * attack * AttackPerPower), (int)(worth * defence * DefencePerPower));
    }
}
