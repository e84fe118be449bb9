namespace Tarnaval.Game.Shop;

/// <summary>The village's offer slide. It downloads the offers' pictures, and opens the offers by itself once in a run when all are there.</summary>
public sealed class OffersManager : View
{
    const int BattlesBeforeOffers = 3;

    /// <summary>What the slide shows until the pictures are there.</summary>
    readonly Sprite OfferBannerEmpty = Sprites.Get("icons/menu-offers");

    Picture SlideImage = null!;
    Job? firstOpenCheck;

    public static OffersManager? instance => World.Current.Instance<OffersManager>();

    /// <summary>The offer of the popup's main banner.</summary>
    static Json Main => QuorPrefs.Offs["M"];

    /// <summary>The offer of the village's slide.</summary>
    static Json Slide => QuorPrefs.Offs["H"];

    /// <summary>The offers of the popup's list.</summary>
    public static IEnumerable<Json> Listed => QuorPrefs.Offs["B"].Take(20);

    bool SlideIsEmpty => SlideImage.Sprite == OfferBannerEmpty;

    static bool ListPicturesAreThere => Listed.All(offer => PictureOf(offer["itm"].Text) != null);

    public static Sprite? PictureOf(string product) => QuorPrefs.OffersSprites.GetValueOrDefault(product);

    public void ShowOffers()
    {
        if (!SlideIsEmpty)
            QuorPlugins.ShowOffersPopup();
    }

    protected override void OnStart() => After(3, Stt);

    protected override Node Build() => new(
        Kit.Picture("kit/cell").Size(104).At(Align.Top, 0, -4).Holding(SlideImage = new Picture(OfferBannerEmpty).Margin(7)).With(new Shine { Interval = 5 }),
        Kit.Picture("kit/pill").Size(112, 32).At(Align.Bottom, 0, 8).Holding(Kit.Text("پیشنهادها", 18).Margin(8, 2)));

    /// <summary>Starts the checks and the first downloads.</summary>
    void Stt()
    {
        firstOpenCheck = Every(2, CheckforFirstOpenOffers, first: 2);
        Every(4, CheckChanges, first: 4);
        foreach (var offer in Listed.Prepend(Slide).Prepend(Main).Where(offer => offer["img"].Text.Length > 5))
            Download(offer);
    }

    void CheckChanges()
    {
        if (Download(Main))
            SlideImage.Sprite = OfferBannerEmpty;
        foreach (var offer in Listed.Prepend(Slide))
            Download(offer);
        if (SlideIsEmpty && ListPicturesAreThere && PictureOf(Slide["itm"].Text) is { } picture)
            SlideImage.Sprite = picture;
    }

    void CheckforFirstOpenOffers()
    {
        var shown = PlayerPrefs.GetInt("offshow");
        if (shown == 1)
            firstOpenCheck?.Cancel();
        if (shown != 0 || World.Find<QuorPopup>() != null || SlideIsEmpty || QuorPrefs.GetInt("wrs") < BattlesBeforeOffers || !ListPicturesAreThere)
            return;
        PlayerPrefs.SetInt("offshow", 1);
        ShowOffers();
    }

    /// <returns>Whether the offer is new. Each picture is asked for once in a run, whatever comes of it.</returns>
    bool Download(Json offer)
    {
        if (offer["itm"].Text is not { Length: > 0 } product || !QuorPrefs.OffersSprites.TryAdd(product, null))
            return false;
        Run(QuorConnect.SpriteFromUrlSave(offer["img"].Text, QuorPrefs.OffersSprites, product));
        return true;
    }
}
