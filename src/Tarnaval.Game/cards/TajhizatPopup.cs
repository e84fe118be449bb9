namespace Tarnaval.Game.Cards;

/// <summary>The gear chooser: it lists what the player owns of one category and hands the tapped piece to the card details.</summary>
public sealed class TajhizatPopup : QuorPopup
{
    const int PlacesInView = 8;
    const float CellZoom = 1.1f;

    Label title = null!;
    Grid GearList = null!;

    /// <summary>Shown when the player owns nothing of the category.</summary>
    Node noTajhiz = null!;

    public static TajhizatPopup? instance => World.Current.Instance<TajhizatPopup>();

    public void GetGears(int cat)
    {
        if (cat is < 1 or > GearRecord.Categories)
            return;
        title.Text = GearRecord.NameOf(cat);
        GearList.Clear();
        var owned = GearRecord.LevelsOf(cat).Where(gear => gear.Stock.Int > 0).ToList();
        foreach (var gear in owned)
            GearList.Add(new CGearItem { clickFnc = () => CardPopup2.instance?.ChooseGear(gear) }.ShowStock(gear).Named("Gear" + gear.grid).Zoom(CellZoom));
        for (var place = owned.Count; place is > 0 and < PlacesInView; place++)
            GearList.Add(new CGearItem().ShowEmpty(cat).Zoom(CellZoom).Alpha(.4f));
        noTajhiz.Active = owned.Count == 0;
        if (noTajhiz.Active)
            QuorPlugins.ShowToast("از این نوع تجهیزات جنگی موجود ندارید");
    }

    /// <summary>Leads to the blacksmith.</summary>
    public void noTajhizgo()
    {
        GamesManager.instance?.Kargah.Click();
        Exit();
    }

    protected override Node Build() => Kit.Window(title = Kit.Title(), Exit, 1000, 480, Kit.Row(
        new Node(
            new Node(Kit.Backdrop("backdrops/bazaar"), Kit.Picture("people/smith").Size(264, 312).At(Align.Bottom, 0, -4)).Margin(4).Masked(),
            Kit.Picture("kit/frame")).Width(272),
        Kit.Well(new Node(
            Kit.Scroll(GearList = Kit.Grid(4, 180)),
            noTajhiz = Kit.Column(
                Kit.Picture("buildings/blacksmith").Height(208),
                Kit.Text("آهنگر از سنگ معدن برایتان ابزار جنگی می‌سازد", 24).Wrapped().Height(64),
                Kit.Button("رفتن به آهنگری", noTajhizgo).Width(280)).Hidden()))).Gap(16));
}
