using System.Globalization;

namespace Tarnaval.Game.Guidance;

/// <summary>The server's promotion: a picture that is shown once, leads somewhere when tapped, and may pay coins for that.</summary>
public sealed class BannerPopup : QuorPopup
{
    /// <summary>Only more coins than this are a reward.</summary>
    const int LargestNonReward = 10;

    /// <summary>The banner with its frame.</summary>
    Node BannerM = null!;

    Picture Banner = null!;
    Button BannerClick = null!;
    Node loading = null!;

    public static BannerPopup? instance => World.Current.Instance<BannerPopup>();

    static int Coins => QuorPrefs.GetInt("bannercoin");

    public static void OpenAdAppBazaar(string appid) => StoreApp.Bazaar.ShowPage(appid);

    public static void OpenAdAppGog(string appid) => StoreApp.GooglePlay.ShowPage(appid);

    public static void OpenAdAppMyk(string appid) => StoreApp.Myket.ShowPage(appid);

    public static void OpenTelegram(string channel) =>
        World.Current.Service<IIntents>().Start(new Intent(Intent.View, "tg://resolve?domain=" + Uri.EscapeDataString(channel)));

    protected override void OnStart()
    {
        base.OnStart();
        BannerShow();
    }

    protected override Node Build() => Kit.Window(Kit.Title("جار و خبر"), Exit, 944, 632, BannerM = BannerClick = new Button(null, Kit.Column(
        new Node(
            Kit.Well(new Node(Kit.Icon("gift", 160), loading = Kit.Spinner().Size(48).At(0, -128))),
            Banner = Kit.Picture().Margin(4).Set(picture => picture.Fit = PictureFit.Cover).With(new Shine { Interval = 2.5f, Seconds = 1 }),
            Kit.Picture("kit/frame")),
        Invitation().Height(72)).Gap(16)).Named(nameof(BannerClick)));

    /// <summary>It only looks like a button: the whole banner is one.</summary>
    static Node Invitation()
    {
        var look = Coins > LargestNonReward ? Kit.Button("ببینید و جایزه بگیرید", null, Tone.Gold).Costs(ItemIndex.Coins, Coins) : Kit.Button("ببینید", null);
        return new Node(look.Size(440, 72).Pulsing(1.04f).Set(button => button.Solid = false));
    }

    void BannerShow()
    {
        if (QuorPrefs.GetInt("bannerid") is var id && (id == 0 || id == PlayerPrefs.GetInt("bannerid")))
            return;
        PlayerPrefs.SetInt("bannerid", id);
        Run(LoadImageFromUrl(QuorPrefs.GetText("banner"), Banner));
        BannerClick.Clicked = Follow;
    }

    IEnumerable<Wait> LoadImageFromUrl(string url, Picture image)
    {
        // A new link every minute gets past the caches.
        var minute = World.Service<IDevice>().LocalTime.ToString("yyMMddHHmm", CultureInfo.InvariantCulture);
        foreach (var wait in QuorConnect.DownloadPicture($"{url}?tb={minute}", picture => image.Sprite = picture))
            yield return wait;
        loading.Active = false;
    }

    void Follow()
    {
        Action<string>? open = QuorPrefs.GetText("bannertype") switch
        {
            "cafe" => OpenAdAppBazaar,
            "gog" => OpenAdAppGog,
            "myk" => OpenAdAppMyk,
            "url" => QuorConnect.OpenURL,
            "telegram" => OpenTelegram,
            _ => null,
        };
        open?.Invoke(QuorPrefs.GetText("bannervalue"));
        BannerM.Active = open != null;
        if (Coins > LargestNonReward)
            QuorConnect.POST(Form.Action("bannercoin").Add("did", World.Service<IDevice>().Id), Rewarded, loading: false);
        // Whatever is in flight, or a banner that has been used would stay, perhaps as an empty frame.
        Dismiss();
    }

    static void Rewarded(Reply reply)
    {
        if (reply.Accepted)
            SoundManager.PlaySound("Collect1");
        QuorConnect.SyncUserData();
    }
}
