namespace Tarnaval.Game.Cards;

/// <summary>One of a card's four upgrade tracks.</summary>
/// <param name="Index">Its place among the track levels of a card record.</param>
/// <param name="Key">The name of its table in the card kind's entry, and of its request.</param>
/// <param name="Stars">The stars at which it opens.</param>
/// <param name="Icon">A picture of "icons/".</param>
public sealed record Track(int Index, string Key, int Stars, string Icon, string Title, string RowTitle, string Description)
{
    public const int TopLevel = 10;

    public static readonly IReadOnlyList<Track> All =
    [
        new(0, "item1", 3, "attack", "حمله", "+ حمله", "با این ارتقا، کارت از نظر حمله قوی تر می شود"),
        new(1, "item2", 4, "defence", "دفاع", "+ دفاع", "با این ارتقا، کارت از نظر دفاع قوی تر می شود"),
        new(2, "item3", 5, "health", "سلامتی", "+ سلامتی", "با این ارتقا، کارت از نظر سلامتی قوی تر می شود"),
        new(3, "spec", 5, "power", "قدرت ویژه", "+ قدرت", "با این ارتقا، کارت قدرت ویژه پیدا می کند"),
    ];

    public bool IsSpecial => Key == "spec";

    /// <summary>The track item that a card kind shows for it.</summary>
    public int PictureOf(Json kind) => (IsSpecial ? kind["spc"] : kind["itmz"][Index]).Int;

    /// <summary>The lock that says "opens at so many stars", or that a kind with these maximum stars never gets there.</summary>
    public string LockFor(int maxStars) => IsSpecial ? "lock-5sp" : maxStars >= Stars ? $"lock{Stars}" : $"lock-{Stars}";
}
