namespace Tarnaval.Server;

/// <summary>One sort of gear.</summary>
/// <param name="Kind">1 sword, 2 shield, 3 ring, 4 helmet, 5 armour, 6 boots; also the number of the slot that takes it.</param>
/// <param name="Level">From 1.</param>
public sealed record GearPiece(int Kind, int Level)
{
    public static readonly IReadOnlyList<GearPiece> All =
        [.. from kind in Enumerable.Range(1, Player.GearKinds) from level in Enumerable.Range(1, Player.GearLevels) select new GearPiece(kind, level)];

    static readonly Dictionary<string, GearPiece> ById = All.ToDictionary(gear => gear.Id);

    public string Id => $"{Kind}{Level}";

    public Stat Stat => StatOf(Kind);

    public int Bonus => CardStats.Points(Stat, 6 * Math.Pow(1.4, Level - 1));

    /// <summary>Two levels share a frame and a number of star marks.</summary>
    public int Grade => (Level + 1) / 2;

    /// <summary>How many pieces of the level below the blacksmith melts into this one; for level 1, how much ore.</summary>
    public int SourceCount => Level == 1 ? 5 : 2;

    /// <summary>What the blacksmith takes besides.</summary>
    public Goods Fee => Level switch
    {
        <= 4 => Item.Coins.Times(50 * Level * Level),
        <= 8 => Item.Iron.Times(3 * (Level - 4)),
        _ => Item.Pearl.Times(2 * (Level - 8)),
    };

    /// <summary>Null for an empty slot, or anything else that is no gear id.</summary>
    public static GearPiece? Parse(string id) => ById.GetValueOrDefault(id);

    public static Stat StatOf(int kind) => kind switch { 1 or 3 => Stat.Attack, 2 or 6 => Stat.Defence, _ => Stat.Health };
}
