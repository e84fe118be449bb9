/*
 * Builds the blacksmith's window: category tabs on top, the smith and recipe on one side, the
 * scrolling gear lists on the other. Build only creates empty lists and sockets; OnStart then
 * calls GetGears to add the cells and OpenGTab to show one list.
 */
namespace Tarnaval.Game.Cards;

public sealed partial class AhangariPopup
{
    /// <summary>The smith at his anvil, who works while a conversion is under way.</summary>
    Smithy Jarr = null!;

    /// <summary>What the conversion consumes, what it costs besides, and what it makes.</summary>
    CGearItem Gear = null!, Item = null!, ToGear = null!;

    /// <summary>The convert button.</summary>
    Button Tabdil = null!;

    Tabs tabs = null!;
    Grid[] GearLists = null!;
    /// <summary>
    /// Shown while no gear is chosen: ClearChoice turns it on, ChooseForBlackSmitting off.
    /// </summary>
    Label hint = null!;

    protected override Node Build()
    {
        var categories = Enumerable.Range(1, GearRecord.Categories).ToList();
        // Categories count from 1 but this array from 0, so category 3 is GearLists[2]; GetGears
        // and OpenGTab rely on that order.
        GearLists = [.. categories.Select(_ => Kit.Grid(4, 152).Hidden())];
        tabs = new Tabs([.. categories.Select(num => new Tab(GearRecord.NameOf(num), () => OpenGTab(num), $"gear/{num}7").Named("GBt" + num))]);
        return Kit.Window(Kit.Title("آهنگری"), Exit, 1224, 664, Kit.Column(tabs, Kit.Row(
            Kit.Column(Jarr = new Smithy(), Kit.Well(Recipe(), 8).Height(232)).Width(520),
            Kit.Well(Kit.Scroll(Kit.Column(GearLists).Snug()))).Gap(16)));
    }

    Stack Recipe() => Kit.Column(
        new Node(
            Kit.Row(Gear = new CGearItem(), Sign(Kit.Icon("plus", 28)), Item = new CGearItem(), Sign(StatChange.Arrow(36)), ToGear = new CGearItem()).Gap(0),
            hint = Kit.Text("ابزاری را که می‌خواهید بسازید انتخاب کنید", 18).Gold().Height(24).At(Align.Bottom)).Height(140),
        Tabdil = Kit.Button("تبدیل", TabdilAction).Width(280));

    static Picture Sign(Picture sign) => sign.At(0, 14);
}
