/*
 * Sells store products for real money, with one base cell for the shared stall and a subclass for
 * each kind of ware. FillAll hands every cell its entry or hides it; Fill keeps the product id
 * that Buy later passes to the purchase handler. Build calls Details for the part that differs,
 * and subclasses override Fill only where the entry has more to show. Fill writes to labels made
 * in Build and Details, so those must have run first.
 */
namespace Tarnaval.Game.Shop;

/// <summary>A cell of the shop that sells a store product for real money.</summary>
/// <param name="picture">A key of the gallery.</param>
/// <param name="awning">The page's colour.</param>
public abstract class MoneyPack(string picture, int awning) : View
{
    Label title = null!, price = null!;
    string product = "";

    /// <summary>Shows one cell for each entry, as far as the page has cells.</summary>
    public static void FillAll(MoneyPack[] cells, Json entries)
    {
        foreach (var (index, cell) in cells.Index())
        {
            // The single = is meant: it sets Active and tests it at once. With 4 entries and 6
            // cells, cells 4 and 5 are hidden; entries beyond the last cell are dropped, and a
            // value that is no array hides all.
            if (cell.Active = entries.IsArray && index < entries.Count)
                cell.Fill(entries[index]);
        }
    }

    public void Buy()
    {
        // Until Fill has run there is no id, and a tap does nothing; an id of one character is
        // ignored as well.
        if (product.Length > 1)
            QuorPurchaseHandler.instace?.purchase(product);
    }

    protected virtual void Fill(Json entry)
    {
        (title.Text, product) = (QuorPlugins.Farsi(entry["t"].Text), entry["pr"].Text);
        // Needs product from the line above. Where the store gives no price, the entry's own "p"
        // is shown in its place.
        price.Text = QuorPurchaseHandler.StorePrice(product) ?? QuorPlugins.Farsi(entry["p"].Text);
    }

    /// <summary>What stands between the wares and the price.</summary>
    protected abstract Node Details();

    protected static RtlText Caption(string text = "") => Kit.Text(text, 19).SoftInk().Wrapped();

    /// <summary>
    /// Sealed, so that a subclass can vary the stall only through Details and price is always
    /// assigned.
    /// </summary>
    protected sealed override Node Build()
    {
        var buy = Kit.Button("", Buy, Tone.Gold).OnCounter();
        price = buy.Caption.Set(label => label.FontSize = 22);
        return Stall.Around(this, Color.Rgb(awning), title = Stall.Sign(), Kit.Picture(picture).InNiche(184, 148).At(0, 0), Details().BelowNiche(), buy);
    }
}

public sealed class CoinsPack(int index) : MoneyPack($"packs/coins-{index + 1}", 0xE8A020)
{
    /// <summary>The number and the description of the clan coin bags that come with the coins.</summary>
    Label KiseTitle = null!, KiseDesk = null!;

    Node[] KiseImages = null!;
    Node noBags = null!;

    protected override void Fill(Json entry)
    {
        base.Fill(entry);
        var bags = entry["ks"].Int;
        (KiseTitle.Text, KiseDesk.Text, noBags.Active) = bags > 0 ? ("+" + bags, "کیسه سکه اتحاد", false) : ("", "", true);
        // Only three bags can be drawn, while the title keeps the true number: 2 lights positions
        // 0 and 1, and 5 lights all three beside "+5".
        foreach (var (position, bag) in KiseImages.Index())
            bag.Active = position < bags;
    }

    /// <summary>
    /// The caption and the bag column overlap; Fill shows the caption only when there are no bags,
    /// and empties the column's texts then.
    /// </summary>
    protected override Node Details()
    {
        KiseImages = [.. Enumerable.Range(0, 3).Select(_ => new Picture(AssetManager.GItemz[ItemIndex.ClanCoinBag]).Size(34))];
        return new Node(
            noBags = Caption(index == 0 ? "یک مشت سکه" : "پس انداز بازرگان"),
            Kit.Column(
                Kit.Row(KiseTitle = Kit.Plain().Gold().Snug(), Kit.Row(KiseImages).Gap(-10).Snug()).Gap(2).Height(28),
                KiseDesk = Kit.Text(size: 16).SoftInk().Height(20)).Gap(0));
    }
}

public sealed class EnergyPack(int index) : MoneyPack($"packs/energy-{index + 1}", 0x2A9BE8)
{
    /// <summary>
    /// Read by index, so a page can hold at most six of these cells; a seventh would throw.
    /// </summary>
    static readonly string[] Captions = ["یک جرقه", "یک شیشه آذرخش", "سه شیشه آذرخش", "کوزه تندر", "صندوق توفان", "گوی آسمان"];

    protected override Node Details() => Caption(Captions[index]);
}

/// <summary>A pack of wood.</summary>
public sealed class ChoobPack(int index) : MoneyPack($"packs/wood-{index + 1}", 0x5DB33B)
{
    Label Subtitle = null!;

    protected override void Fill(Json entry)
    {
        base.Fill(entry);
        // Unlike the captions of the other packs, this one comes from the entry, so it is written
        // on each Fill.
        Subtitle.Text = entry["st"].Text;
    }

    protected override Node Details() => Subtitle = Caption();
}

public sealed class CrystalPack(int index) : MoneyPack($"packs/crystal-{index + 1}", 0xA050E0)
{
    /// <summary>
    /// One for each cell by index, which must stay within 0 to 5.
    /// </summary>
    static readonly string[] Subtitles = ["یک تراشه", "یک خوشه", "کیسه گوهری", "کوزه زرین", "صندوق سیمین", "تاج کوهستان"];

    protected override Node Details() => Caption(Subtitles[index]);
}
