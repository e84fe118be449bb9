/*
 * Builds the product list that both simulated billings sell from. Each entry carries an index into
 * Tiers, and Products turns it into a price in toman or dollars. Titles go through Say at each
 * call, not once when the class loads.
 */
namespace Tarnaval.Phone;

/// <summary>What the game's publisher has listed in the simulated stores.</summary>
public static class StoreListing
{
    static readonly (string Toman, string Dollars)[] Tiers =
        [("19,000", "$0.99"), ("49,000", "$2.49"), ("99,000", "$4.99"), ("199,000", "$9.99"), ("499,000", "$24.99"), ("999,000", "$49.99")];

    /// <summary>
    /// Must stay below Tiers: static fields are initialised in textual order, and EveryTier reads
    /// Tiers while this list is built. The last number of an entry is its tier, counted from 0, so
    /// 3 costs 199,000 toman or $9.99.
    /// </summary>
    static readonly Entry[] Entries =
    [
        .. EveryTier("coins", "بسته سکه", "Pack of coins"),
        .. EveryTier("crystal", "بسته کریستال", "Pack of crystal"),
        .. EveryTier("choob", "بسته چوب", "Pack of wood"),
        .. EveryTier("energy", "بسته انرژی", "Pack of energy"),
        new("offer-treasure", "گنج شاهانه", "Royal treasure", 3),
        new("offer-builder", "بار معمار", "Builder's load", 1),
        new("offer-hero", "توشه پهلوان", "Hero's supplies", 2),
        new("offer-smith", "صندوق آهنگر", "Smith's chest", 1),
        new("offer-magus", "انبان مغ", "Magus's satchel", 2),
        new("k4star5p", "پنج پله دیگر در مسیر چهار ستاره", "Five more steps on the four-star path", 1),
        new("k5star5p", "پنج پله دیگر در مسیر پنج ستاره", "Five more steps on the five-star path", 2),
    ];

    /// <param name="inToman">False gives the prices in dollars.</param>
    public static IReadOnlyList<StoreProduct> Products(bool inToman) => [.. Entries.Select(entry => new StoreProduct(
        entry.Id, SheetKit.Say(entry.Persian, entry.English),
        inToman ? Tiers[entry.Tier].Toman + SheetKit.Say(" تومان", " toman") : Tiers[entry.Tier].Dollars))];

    /// <summary>
    /// Ids count from 1 but tiers from 0: "coins1" has tier 0 and "coins6" tier 5.
    /// </summary>
    static IEnumerable<Entry> EveryTier(string stem, string persian, string english) =>
        Tiers.Select((_, tier) => new Entry($"{stem}{tier + 1}", persian, english, tier));

    sealed record Entry(string Id, string Persian, string English, int Tier);
}
