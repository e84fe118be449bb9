namespace Tarnaval.Game.Shop;

/// <summary>One offer: its picture, its title or countdown, and its price.</summary>
/// <param name="main">The tall banner; the others are rows of a list.</param>
public sealed class OfBanner(bool main) : View
{
    Label title = null!;
    Picture image = null!;
    TextButton buy = null!;
    Node Sold = null!, waiting = null!;

    /// <summary>The product id, and the format of a title that counts down.</summary>
    string itm = "", top = "";

    /// <summary>The end of a countdown, on the server's clock.</summary>
    int tim;

    public void InitBanner(Json Bdata)
    {
        itm = Bdata["itm"].Text;
        if (Bdata["type"].Text == "time")
            (top, tim) = (Bdata["top"].Text, Bdata["tim"].Int);
        else
            title.Text = Bdata["top"].Text;
        var sold = Bdata["sol"].Int == 1;
        (image.Grey, Sold.Active, buy.Interactable) = (sold ? 1 : 0, sold, !sold);
        buy.Caption.Text = QuorPurchaseHandler.StorePrice(itm) ?? (QuorPrefs.SWBank[itm].Exists ? QuorPurchaseHandler.BankPrice(itm) : "خرید");
        Refresh();
    }

    public void offerBUY() => OffersPopup.instance?.Buy(itm);

    protected override void OnStart() => Every(1, Refresh);

    protected override Node Build()
    {
        buy = Kit.Button("", offerBUY, Tone.Gold);
        return main
            ? Framed(Kit.Ribbon(title = Kit.Text(size: 24)).Margin(-8, 0).At(Align.Top, 0, -12), buy.Size(280, 72).At(Align.Bottom, 0, 20).Pulsing(1.04f))
            : Kit.Framed("kit/row", Kit.Row(Framed().Width(464), Kit.Column(title = Kit.Paragraph(size: 24), buy.Size(0, 64)).Margin(4, 8)), 8);
    }

    Node Framed(params ReadOnlySpan<Node> above) => new(
        Kit.Well(waiting = Kit.Spinner().Size(72)),
        image = new Picture { Fit = PictureFit.Cover }.Margin(4),
        Kit.Picture("kit/frame"),
        Sold = Kit.Ribbon(Kit.Text("خریداری شد", 30)).Size(320, 72).Set(ribbon => ribbon.Rotation = 10).Hidden(),
        new Node(above));

    /// <summary>The picture may still be on its way when the popup opens.</summary>
    void Refresh()
    {
        image.Sprite = OffersManager.PictureOf(itm);
        waiting.Active = image.Sprite == null;
        if ((long)tim - QuorPrefs.ServerTime is > 0 and var left)
            title.Text = QuorConnect.GetLang(top, QuorPlugins.SecToTime((int)left));
    }
}
