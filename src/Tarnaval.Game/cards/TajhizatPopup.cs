/*
 * Lists the gear of one category that is in stock, on shelves that scroll with it. GetGears
 * refills the grid and the shelves together on each call, and switches the speech bubble between
 * advice and a way to the blacksmith. A tapped piece goes to the open CardPopup2, if there is one.
 */
namespace Tarnaval.Game.Cards;

/// <summary>The gear chooser: it lists what the player owns of one category and hands the tapped piece to the card details.</summary>
public sealed class TajhizatPopup : QuorPopup
{
    const int Columns = 4, PlacesInView = 8;
    const float CellZoom = 1.2f, RowHeight = 200, ShelfDepth = 146;

    Label title = null!;
    Grid GearList = null!;
    Node shelves = null!, advice = null!;

    /// <summary>Shown when the player owns nothing of the category.</summary>
    Node noTajhiz = null!;

    public static TajhizatPopup? instance => World.Current.Instance<TajhizatPopup>();

    public void GetGears(int cat)
    {
        // Categories count from 1; any other number leaves the previous list and title in place.
        if (cat is < 1 or > GearRecord.Categories)
            return;
        title.Text = GearRecord.NameOf(cat);
        GearList.Clear();
        shelves.Clear();
        // Levels with no stock are dropped here, so the count below is of kinds of piece, not of
        // copies.
        var owned = GearRecord.LevelsOf(cat).Where(gear => gear.Stock.Int > 0).ToList();
        foreach (var gear in owned)
            GearList.Add(new CGearItem { clickFnc = () => CardPopup2.instance?.ChooseGear(gear) }.ShowStock(gear).Named("Gear" + gear.grid).Zoom(CellZoom));
        // Three owned pieces get five faded empty cells; eight or more get none.
        for (var place = owned.Count; place < PlacesInView; place++)
            GearList.Add(new CGearItem().ShowEmpty(cat).Zoom(CellZoom).Alpha(.55f));
        // One shelf per started row, so it must follow the filling of the grid: nine cells give
        // three shelves, the last at -(2 * 200 + 146) = -546.
        for (var row = 0; row * Columns < GearList.Children.Count; row++)
            shelves.Add(Kit.Picture("props/shelf").Size(640, 56).At(Align.Top, 0, -(row * RowHeight + ShelfDepth)));
        (noTajhiz.Active, advice.Active) = (owned.Count == 0, owned.Count > 0);
        if (noTajhiz.Active)
            QuorPlugins.ShowToast("از این نوع تجهیزات جنگی موجود ندارید");
    }

    /// <summary>Leads to the blacksmith.</summary>
    public void noTajhizgo()
    {
        GamesManager.instance?.Kargah.Click();
        Exit();
    }

    protected override Node Build() => Kit.Window(title = Kit.Title(), Exit, 1080, 560, Kit.Scenery("backdrops/armoury",
        Kit.Speaker("smith", 344, -16),
        Kit.Framed("kit/bubble", new Node(
            advice = Kit.Paragraph("کدام را به پهلوان بدهم ، سرورم؟", 22),
            noTajhiz = Kit.Column(
                Kit.Paragraph("آهنگر از سنگ معدن برایتان ابزار جنگی می‌سازد"),
                Kit.Button("رفتن به آهنگری", noTajhizgo).Size(248, 56)).Gap(4).Hidden()), 14)
            .Size(304, 152).At(Align.TopLeft, 16, -16).Mirrored().Holding(Kit.Picture("kit/bubble-tail").Size(32, 24).At(Align.Bottom, 0, -20)),
        Kit.Scroll(new Shelving(shelves = new Node(), GearList = Kit.Grid(Columns, RowHeight).Set(grid => grid.Gap = 0))).Margin(336, 16, 16, 16).Mirrored()));

    /// <summary>As high as its goods, so that the shelves scroll with them.</summary>
    sealed class Shelving(Node planks, Node goods) : Node(planks, goods)
    {
        protected override bool ArrangesChildren => true;

        /// <summary>
        /// Only the grid sets the height; the shelves sit at fixed offsets worked out from the same
        /// RowHeight.
        /// </summary>
        protected override Vector2 ContentSize(float width) => goods.Measure(width);
    }
}
