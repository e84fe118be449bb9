namespace Tarnaval.Server;

/// <summary>One of the caves: who guards its floors and what they give.</summary>
/// <param name="Number">From 1.</param>
/// <param name="OpensAt">The lord's level.</param>
/// <param name="CardPower">The power of each of the four cards that it is meant for.</param>
/// <param name="Keeper">The kind of the div on the top floor.</param>
/// <param name="Ore">What each floor adds to the reward.</param>
/// <param name="Finds">What the floors from the second on give beside it, in turn.</param>
sealed record CavePlan(int Number, int OpensAt, int CardPower, int Keeper, int Ore, Item[] Finds)
{
    public const int Floors = 8;

    public static readonly IReadOnlyList<CavePlan> All =
    [
        new(1, OpensAt: 1, CardPower: 200, Keeper: 10, Ore: 4, [Item.Stone, Item.Herb, Item.Whetstone]),
        new(2, OpensAt: 6, CardPower: 500, Keeper: 11, Ore: 9, [Item.Iron, Item.Elixir, Item.Whetstone]),
        new(3, OpensAt: 11, CardPower: 1000, Keeper: 10, Ore: 16, [Item.Iron, Item.FireEssence, Item.Whetstone]),
        new(4, OpensAt: 16, CardPower: 2000, Keeper: 9, Ore: 26, [Item.Silk, Item.Turquoise, Item.Whetstone]),
    ];

    /// <summary>A guard's power on the lowest and on the top floor, as a share of <see cref="CardPower"/>.</summary>
    const double Weakest = .25, Strongest = .72;

    public int EnergyPrice => 3 + Number;

    public Fighter[] Guards(int floor, Random random)
    {
        var power = CardPower * double.Lerp(Weakest, Strongest, (floor - 1.0) / (Floors - 1));
        var kinds = CardKind.Collectable.Where(kind => kind.MaxStars == Number + 1 && kind.Colour != "p").Select(kind => kind.Id).ToArray();
        random.Shuffle(kinds);
        if (floor == Floors)
            kinds[1] = Keeper;
        return [.. kinds.Take(2 + floor / 3).Select(kind => Guard(kind, power * (.9 + .2 * random.NextDouble()), floor))];
    }

    /// <summary>For a run that ends on this floor; the lower floors' rewards are not added to it.</summary>
    public Goods[] Reward(int floor) => floor == 1
        ? [Item.Ore.Times(Ore)]
        : [Item.Ore.Times(Ore * floor), Finds[(floor + 3) % Finds.Length].Times(Number * floor / 2 + floor / 2)];

    /// <summary>Guards hit hard and fall fast, since every blow takes a second to watch.</summary>
    Fighter Guard(int kind, double power, int floor) =>
        new(kind, Level: Number * floor, Stars: Number, new CardStats(Health: (int)(power * 1.2), Attack: (int)(power * 1.2), Defence: (int)(power * .3)));
}
