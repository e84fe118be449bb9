namespace Tarnaval.Game.Cards;

/// <summary>One sort of gear, with its row of the gear table and the player's stock of it.</summary>
/// <param name="Category">1 sword, 2 shield, 3 ring, 4 helmet, 5 armour, 6 boots.</param>
/// <param name="Level">From 1.</param>
public readonly record struct GearRecord(int Category, int Level)
{
    public const int Categories = 6;

    /// <summary>The gear id of an empty slot.</summary>
    public const string None = "0";

    /// <summary>More levels than this are not listed, however many the server counts.</summary>
    const int MostLevels = 99;

    static readonly string[] CategoryNames = ["شمشیر", "سپر", "انگشتر", "کلاه‌خود", "زره", "کفش"];

    /// <summary>The gear id: the category's digit followed by the level.</summary>
    public string grid => $"{Category}{Level}";

    /// <summary>As requests name it: "1,12".</summary>
    public string OnWire => $"{Category},{Level}";

    public Json Bonus => Row[0];

    public string Frame => Row[1].Text;

    public int Stars => Row[2].Int;

    /// <summary>How many of the level below, or for level 1 how much ore, the blacksmith makes it from.</summary>
    public int SourceCount => Row[3].Int;

    /// <summary>The [item index, count] that the blacksmith takes besides.</summary>
    public Json Fee => Row[4];

    /// <summary>How many the player has that no card wears.</summary>
    public Json Stock => StockOf(Category)[Level - 1];

    Json Row => QuorPrefs.GC["sgc"]["giri"][grid];

    /// <summary>Null for an empty slot, or anything else that is no gear id.</summary>
    public static GearRecord? Parse(string grid) =>
        grid is [>= '1' and <= '6', ..] && int.TryParse(grid.AsSpan(1), out var level) ? new(grid[0] - '0', level) : null;

    /// <summary>Every level of a category that the player's stock counts, lowest first.</summary>
    public static IEnumerable<GearRecord> LevelsOf(int category) =>
        Enumerable.Range(1, Math.Min(StockOf(category).Count, MostLevels)).Select(level => new GearRecord(category, level));

    public static string NameOf(int category) => CategoryNames[category - 1];

    static Json StockOf(int category) => QuorPrefs.UGears[QuorPlugins.Cat2Name($"{category}")];
}
