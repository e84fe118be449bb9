/*
 * Shows the offers held in QuorPrefs.Offs, read once in OnStart. A banner's button comes back to
 * Buy through instance with its product id. Buy asks the server first, and only the reply "okb"
 * leads on to the purchase handler.
 */
namespace Tarnaval.Game.Shop;

/// <summary>The offers: one main banner, and a list of further ones.</summary>
public sealed class OffersPopup : QuorPopup
{
    const float BannerPitch = 200;

    OfBanner MainBanner = null!;
    Node OffersList = null!, listView = null!, nothing = null!;

    public static OffersPopup? instance => World.Current.Instance<OffersPopup>();

    /// <summary>Asks whether the offer still stands, and buys it if it does.</summary>
    public void Buy(string product) => Send(Form.Action("getofffz").Add("itm", product), reply =>
    {
        if (reply.Text == "okb")
            QuorPurchaseHandler.instace?.purchase(product);
    });

    protected override void OnStart()
    {
        base.OnStart();
        // Assigns and tests: without a main offer the banner is hidden and InitBanner is skipped.
        if (MainBanner.Active = QuorPrefs.Offs["M"].IsObject)
            MainBanner.InitBanner(QuorPrefs.Offs["M"]);
        foreach (var (index, offer) in OffersManager.Listed.Index())
        {
            // Offer 2 sits at -400, is 192 high and waits .16 before its effect.
            var banner = new OfBanner(main: false).Named("Offer" + index).Height(BannerPitch - 8).At(Align.Top, 0, -index * BannerPitch);
            OffersList.Add(banner.With(new MoveEffect { delay = .08f * index, fadeIn = true })).InitBanner(offer);
        }

        // Set by hand from the number of banners, as they are placed by offset: three make 600.
        OffersList.Height(BannerPitch * OffersList.Children.Count);
        listView.Active = OffersList.Children.Count > 0;
        // The merchant stands in only when both the main banner and the list are hidden.
        nothing.Active = !MainBanner.Active && !listView.Active;
    }

    protected override Node Build() => Kit.Window(Kit.Title("پیشنهادهای ویژه"), Exit, 1200, 664, Kit.Row(
        MainBanner = new OfBanner(main: true).Named(nameof(MainBanner)).Width(416),
        listView = Kit.Scroll(OffersList = new Node()),
        nothing = Kit.Column(Kit.Picture("people/merchant").Size(220, 260), Kit.Heading("امروز پیشنهادی نداریم ، فردا سر بزنید"))).Gap(16));
}
