/*
 * Builds the bonus window: a column with the gift and the special row's labels, and beside it the
 * two rows of day cells under a shade. The cells start out inactive and the two labels hidden,
 * until Fill has the server's cycle to show in them. Fill also narrows OverLay as the days pass.
 */
namespace Tarnaval.Game.Guidance;

public sealed partial class BonusPopup
{
    /// <summary>
    /// Seven cells of 144 take 1008 of it. Fill sizes the shade from it too: on day 3 it is 1012 -
    /// 3 * 144 = 580 wide.
    /// </summary>
    const float RowWidth = 1012;

    /// <summary>The cells of the normal and of the special row.</summary>
    BonusDay[] NBones = null!, VBones = null!;

    /// <summary>The special row's days left, and how to get more.</summary>
    Label VijeText3 = null!, VijeText4 = null!;

    /// <summary>Shades the days that are still to come.</summary>
    Node OverLay = null!;

    protected override Node Build() => Kit.Window(Kit.Title("جایزه روزانه"), Exit, 1240, 624, Kit.Row(
        Kit.Column(
            Kit.Well(Kit.Column(
                Kit.Picture("chests/gift").Size(112).Bobbing(4),
                Kit.Text("هر روز سر بزنید و جایزه بگیرید", 18).Wrapped().Height(80)).Gap(0), 8),
            Kit.Well(Kit.Column(
                Kit.Icon("crown", 64),
                Kit.Text("جایزه ویژه", 20).Gold().Height(28),
                VijeText3 = Kit.Text(size: 26).Height(36).Hidden(),
                VijeText4 = Kit.Text("هر خرید 7 روز به آن می‌افزاید", 16).Wrapped().Height(64).Hidden()).Gap(0), 8)),
        new Node(
            Kit.Backdrop("backdrops/peaks").Margin(4),
            Kit.Column(Row(NBones = Cells("nd", "events/isle")), Row(VBones = Cells("vd", "events/isle-gold"))),
            OverLay = new Box(Theme.Night with { A = .4f }).Width(RowWidth).At(Align.Right).Mirrored().Named(nameof(OverLay)),
            Kit.Picture("kit/frame")).Width(RowWidth)));

    static Stack Row(BonusDay[] cells) => Kit.Row(cells).Gap(0).FromStart();

    /// <summary>
    /// In day order, from "nd1" to "nd7", because Fill pairs the cells with the server's states by
    /// position.
    /// </summary>
    static BonusDay[] Cells(string row, string isle) => [.. Enumerable.Range(1, Days).Select(day => new BonusDay(row, day, isle))];
}
