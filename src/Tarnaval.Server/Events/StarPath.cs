namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The progress on each star path, by its stars.</summary>
    public Dictionary<int, PathProgress> StarPaths { get; set; } = [];
}

/// <summary>One week's progress on a star path.</summary>
public sealed class PathProgress
{
    public int Week { get; set; }

    public int Damage { get; set; }

    public int BoughtSteps { get; set; }

    /// <summary>The indexes of the steps that have been collected in each row.</summary>
    public HashSet<int> Normal { get; set; } = [];

    public HashSet<int> Golden { get; set; } = [];

    public HashSet<int> Row(bool golden) => golden ? Golden : Normal;
}

/// <summary>A weekly ladder of rewards in two rows, climbed by the damage of cards that can have so many stars or more.</summary>
/// <param name="Stars">4 or 5.</param>
/// <param name="Stride">The damage for the first step; each further one takes that much more than the one before.</param>
/// <param name="Token">The card token at its milestones.</param>
/// <param name="Normal">What the normal row repeats, in growing amounts.</param>
/// <param name="Golden">The same for the golden row.</param>
sealed record StarPath(int Stars, int Stride, Item Token, Goods[] Normal, Goods[] Golden)
{
    public const int FreeSteps = 20, StepsInPurchase = 5;

    public static readonly StarPath Four = new(4, 60_000, Item.SilverToken,
        [
            Item.Coins.Times(800), Item.Hide.Times(3), Item.Wood.Times(400), Item.Herb.Times(3), Item.Ore.Times(15), Item.Wheat.Times(400),
            Item.Whetstone.Times(6),
        ],
        [Item.Crystal.Times(10), Item.Elixir.Times(2), Item.MagicPowder.Times(40), Item.Iron.Times(5), Item.Feather.Times(2), Item.Silk.Times(4)]);

    public static readonly StarPath Five = new(5, 100_000, Item.GoldToken,
        [
            Item.MagicPowder.Times(60), Item.Coins.Times(1500), Item.WarScroll.Times(4), Item.Stone.Times(8), Item.FireEssence.Times(2),
            Item.Saffron.Times(3), Item.Ore.Times(25),
        ],
        [Item.Pearl.Times(1), Item.Crystal.Times(20), Item.Turquoise.Times(4), Item.RoyalSeal.Times(1), Item.ClanCoinBag.Times(1), Item.Feather.Times(4)]);

    public static readonly StarPath[] Both = [Four, Five];

    /// <summary>The damage that reaches a level, which is the number of steps that may be collected.</summary>
    public int DamageFor(int level) => (int)Math.Min(Player.Most, (long)Stride * level * (level + 1) / 2);

    public int LevelOf(PathProgress progress) => Enumerable.Range(1, LengthOf(progress)).Count(level => progress.Damage >= DamageFor(level));

    public static int LengthOf(PathProgress progress) => FreeSteps + progress.BoughtSteps;

    /// <summary>This week's progress, which starts anew when the week has turned.</summary>
    public PathProgress Of(Player player, int now) => player.StarPaths.GetValueOrDefault(Stars) is { } kept && kept.Week == Calendar.WeekOf(now)
        ? kept
        : player.StarPaths[Stars] = new PathProgress { Week = Calendar.WeekOf(now) };

    /// <summary>Every fifth step is a milestone with crystal and tokens; the golden row has a piece of gear on the way to each.</summary>
    public PathReward RewardAt(int step, bool golden)
    {
        var (stretch, place) = Math.DivRem(step, 5);
        var row = golden ? Golden : Normal;
        return (place, golden) switch
        {
            (4, false) => new(Item.Crystal.Times(5 * Stars * (1 + stretch))),
            (4, true) => new(Token.Times(1 + stretch)),
            (2, true) => new(default, $"{1 + (stretch + Stars) % Player.GearKinds}{Math.Min(Player.GearLevels, Stars - 2 + stretch)}"),
            _ => new(row[step % row.Length].Item.Times(row[step % row.Length].Count * (1 + stretch))),
        };
    }
}

/// <summary>Goods, or else one piece of gear.</summary>
sealed record PathReward(Goods Goods, string? GearId = null);
