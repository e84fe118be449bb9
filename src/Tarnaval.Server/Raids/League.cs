namespace Tarnaval.Server;

/// <summary>A league of raiders. A lord belongs to it by the power of their best team; it sets their prices and their prizes.</summary>
/// <param name="FromPower">The least team power that belongs to it.</param>
/// <param name="Trophy">What its three best tiers win beside crystal.</param>
sealed record League(int Index, Words Title, string Colour, int FromPower, Item Trophy)
{
    const int Unbounded = 999_000;

    public static readonly IReadOnlyList<League> All =
    [
        new(0, new("لیگ سفال", "Clay League"), "#C9794A", 0, Item.Brick),
        new(1, new("لیگ آهن", "Iron League"), "#8793A3", 700, Item.Stone),
        new(2, new("لیگ برنز", "Bronze League"), "#C98A3C", 1300, Item.Iron),
        new(3, new("لیگ نقره", "Silver League"), "#9DBBDD", 2400, Item.Silk),
        new(4, new("لیگ طلا", "Gold League"), "#F2B632", 4200, Item.Saffron),
        new(5, new("لیگ فیروزه", "Turquoise League"), "#1FB5AC", 6500, Item.Turquoise),
        new(6, new("لیگ یاقوت", "Ruby League"), "#DB3B4E", 10_000, Item.Pearl),
        new(7, new("لیگ شاهنشاهی", "Imperial League"), "#9A55E0", 15_000, Item.RoyalSeal),
    ];

    public int ToPower => Index + 1 < All.Count ? All[Index + 1].FromPower : Unbounded;

    public int SearchPrice => 20 * Worth;

    public int CoinSpyPrice => 30 * Worth;

    public int CardSpyPrice => 50 * Worth;

    /// <summary>What a won raid pays on top of its plunder.</summary>
    public int Purse => 200 * Worth;

    /// <summary>What a season pays in each of the five tiers, the best first.</summary>
    public Goods[][] Prizes =>
    [
        [Item.Crystal.Times(100 * Worth), Trophy.Times(30)],
        [Item.Crystal.Times(60 * Worth), Trophy.Times(20)],
        [Item.Crystal.Times(30 * Worth), Trophy.Times(10)],
        [Item.Coins.Times(1200 * Worth), Item.WarScroll.Times(2 * Worth)],
        [Item.Coins.Times(600 * Worth)],
    ];

    int Worth => Index + 1;

    public static League Of(Player lord)
    {
        var power = lord.TeamPower;
        return All.Last(league => league.FromPower <= power);
    }
}
