namespace Tarnaval.Game.Village;

/// <summary>The storehouse: how many of each item the player owns, fresh from the server.</summary>
public sealed class GItemsPopup : QuorPopup
{
    /// <summary>The tutorial's step that waits for the inventory.</summary>
    const int AwaitingStep = 10;

    const int Columns = 5, PlacesInView = 15;

    /// <summary>The count texts by item index; each lies in the cell that is shown or hidden.</summary>
    readonly Label[] Numz = new Label[ItemIndex.Count];

    /// <summary>Empty places after the last item, which fill the view while the player owns little.</summary>
    Picture[] vacant = null!;

    public static GItemsPopup? instance => World.Current.Instance<GItemsPopup>();

    protected override void OnStart()
    {
        base.OnStart();
        Show(QuorPrefs.UItems);
        Send(Form.Action("getitom"), reply =>
        {
            if (reply.Accepted && reply.Resp.IsObject)
                Show(QuorPrefs.UItems = reply);
            if (PlayerPrefs.TutorialStep == AwaitingStep)
                QUORHelp.instance?.FreeClick();
        });
    }

    protected override Node Build() => Kit.Window(Kit.Title("انبار"), Exit, 1224, 624, Kit.Row(
        Kit.Column(
            new Showcase("buildings/storehouse"),
            Kit.Panel(Kit.Paragraph("هر چه از کشتزار و نبرد و صندوق‌ها به دست می‌آورید اینجا می‌ماند تا خرج ساختمان‌ها و کارت‌ها شود."))
                .Height(160).Named("About"))
            .Gap(16).Width(328),
        Kit.Scenery("backdrops/armoury", Kit.Scroll(Goods()).Margin(12))).Gap(16));

    Grid Goods() => Kit.Grid(Columns, 144, Enumerable.Range(0, Numz.Length).Select(Cell))
        .Holding(vacant = [.. Enumerable.Range(0, PlacesInView).Select(_ => Kit.Picture("kit/slot").Alpha(.5f))]);

    Node Cell(int item) => Kit.Picture("kit/cell").Solid().Named($"Item{item}").Hidden().Holding(
        Kit.Picture("kit/glow").Size(120).At(0, 22).Alpha(.35f),
        new Picture(AssetManager.GItemz[item]).Size(80).At(Align.Top, 0, -8),
        Numz[item] = Kit.Plain(size: 22).Gold().Height(28).Margin(8, 0).At(Align.Bottom, 0, 32),
        Kit.Text(ItemIndex.NameOf(item), 16).Height(26).Margin(-2, 0).At(Align.Bottom, 0, 9));

    void Show(Json counts)
    {
        foreach (var (item, label) in Numz.Index())
        {
            if (counts["it" + item] is { IsSet: true } count)
                (label.Text, label.Parent!.Active) = (count.Text, count.Text != "0");
        }

        var owned = Numz.Count(label => label.Parent!.Active);
        foreach (var (index, place) in vacant.Index())
            place.Active = owned + index < PlacesInView;
    }
}
