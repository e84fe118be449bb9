using Tarnaval.Art.Heroes;

namespace Tarnaval.Server;

/// <param name="Name">What the land is called.</param>
/// <param name="Foes">Who holds its plain levels.</param>
/// <param name="Bosses">Who hold its fifth and its tenth.</param>
/// <param name="Kinds">The green, red, blue and yellow card kinds of its plain levels.</param>
/// <param name="Champions">The same for its bosses, who also field one of these on each plain level after the fifth.</param>
/// <param name="Materials">What its levels give in turn.</param>
/// <param name="Chest">The reward for all ten.</param>
sealed record MapArea(Words Name, Words Foes, Boss[] Bosses, int[] Kinds, int[] Champions, Item[] Materials, Goods[] Chest);

/// <param name="Woman">Whether the title names a woman or a man, whose face the boss then wears; null where it names neither.</param>
sealed record Boss(string Fa, string En, bool? Woman = null)
{
    public Words Name => new(Fa, En);
}

/// <summary>A level of the campaign: whom it holds and what it pays.</summary>
/// <param name="Number">From 0, through all areas.</param>
readonly record struct MapLevel(int Number)
{
    public const int PerArea = 10;

    public static readonly IReadOnlyList<MapArea> Areas = Tables.Load<MapArea[]>("campaign");

    const int Half = PerArea / 2, Avatars = 16;

    /// <summary>The power of each enemy card of the first level, its growth from level to level, and a boss's edge.</summary>
    const double FirstPower = 70, Growth = 1.064, BossEdge = 1.2;

    /// <summary>What a level pays when it is won again.</summary>
    const double ReplayShare = .35;

    public static int Count => Areas.Count * PerArea;

    public Opponent Opponent
    {
        get
        {
            var (power, level, stars) = (FirstPower * Math.Pow(Growth, Number) * (IsBoss ? BossEdge : 1), 1 + Number * 2 / 3, 1 + Number / 15);
            var kinds = (IsBoss ? Area.Champions : Area.Kinds).ToArray();
            if (Position >= Half)
                kinds[Position % kinds.Length] = Area.Champions[Position % kinds.Length];
            var team = kinds.Select(kind => Fighter.WithPower(kind, power, level, Math.Min(stars, CardKind.Of(kind).MaxStars)));
            var boss = IsBoss ? Area.Bosses[Position / Half] : null;
            return new(boss?.Name ?? Area.Foes, [.. team])
            {
                Key = Number,
                Clan = Area.Name,
                Avatar = FaceOf(boss?.Woman),
            };
        }
    }

    /// <summary>The levels' faces take turns; one that is not of the named kind gives way to one that is.</summary>
    int FaceOf(bool? woman)
    {
        var face = (5 + 7 * Number) % Avatars;
        return woman is not { } kind || AvatarKinds.Of(kind).Contains(face) ? face : AvatarKinds.Of(kind)[face % AvatarKinds.Of(kind).Count];
    }

    MapArea Area => Areas[Number / PerArea];

    int Position => Number % PerArea;

    bool IsBoss => Position % Half == Half - 1;

    public int Coins(bool first) => Paid(300, first);

    public int Experience(bool first) => Paid(25, first);

    public Goods[] Spoils(bool first)
    {
        var material = Area.Materials[Position];
        var plenty = material switch { Item.MagicPowder => 20, Item.Ore => 8, Item.RoyalSeal or Item.Pearl or Item.ClanCoinBag => .4, _ => 3 };
        return [Item.Wheat.Times(Paid(60, first)), Item.Wood.Times(Paid(60, first)), material.Times(Paid(plenty, first, lastLevel: 4))];
    }

    /// <summary>From what the first level pays, rising evenly to so many times that.</summary>
    int Paid(double atFirstLevel, bool first, double lastLevel = 15) =>
        Math.Max(1, (int)Math.Round(atFirstLevel * (1 + (lastLevel - 1) * Number / (Count - 1)) * (first ? 1 : ReplayShare)));
}
