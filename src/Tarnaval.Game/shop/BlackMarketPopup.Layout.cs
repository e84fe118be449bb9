/*
 * Lays out the black market's window: smuggler, countdown and purses in one column, a list that
 * scrolls sideways beside it. Build assigns the fields that Load, Fill, ShowTimeLeft and Celebrate
 * use, so it must run before them. Placed sets a cell's spot, both for the daily gift here and for
 * the rows in Fill.
 */
namespace Tarnaval.Game.Shop;

public sealed partial class BlackMarketPopup
{
    /// <summary>
    /// Steps from cell to cell, gaps included: a cell measures 182 by 256, and position 3 lands at
    /// 190, -262.
    /// </summary>
    const float ColumnPitch = 190, RowPitch = 262;

    /// <summary>
    /// DailyCrystal keeps position 0 for good: Load spares it when it destroys the other cells, and
    /// Fill starts the rows at position 1.
    /// </summary>
    Node MarketList = null!;
    BLKitem DailyCrystal = null!;
    Label EndtimeText = null!;
    Particles sparkles = null!;

    protected override Node Build() => Kit.Window(Kit.Title("بازار سیاه"), Exit, 1200, 640, new Node(
        Kit.Row(
            Kit.Column(
                Smuggler(),
                Kit.Well(Kit.Row(Kit.Icon("clock"), Kit.Text("بار تازه تا", 18).AtStart(), EndtimeText = Kit.Plain().Gold().Width(104)).Gap(4), 8).Height(48),
                Wallet(ItemIndex.Crystal, "Crystal"),
                Wallet(ItemIndex.Coins, "Coins")).Width(288),
            Kit.Well(Kit.Scroll(MarketList = new Node(DailyCrystal = Placed(new BLKitem(COLDCR).Named("DD").Hidden(), 0)), Axis.Horizontal), 8)).Gap(16),
        sparkles = Kit.Sparkles()));

    static Node Smuggler() => Kit.Scenery("modes/black-market", Kit.Picture("people/smuggler").Size(237, 280).At(Align.Bottom, 0, -8)).Holding(
        Kit.Framed("kit/bubble", Kit.Paragraph("هیس! این ها را هیچ جای دیگری پیدا نمی کنید.", 18), 8).Height(80).At(Align.Top).Margin(16));

    /// <summary>What the player has of a good, and the way to the shop's tab that sells it.</summary>
    static Stack Wallet(int item, string tab) =>
        Kit.Row(Purse.Of(item), Kit.RoundButton("plus", () => OpenShop(tab), 48).Named("OpenShop" + tab)).Gap(4).Height(48);

    /// <summary>The cells fill two rows, column by column.</summary>
    static BLKitem Placed(BLKitem cell, int position) =>
        cell.Size(ColumnPitch - 8, RowPitch - 6).At(Align.TopLeft, position / 2 * ColumnPitch, -position % 2 * RowPitch).Mirrored();
}
