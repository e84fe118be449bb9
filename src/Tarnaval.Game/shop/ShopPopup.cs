namespace Tarnaval.Game.Shop;

/// <summary>The shop: card packs for coins and tokens, four pages of packs for real money, energy for a video, and gift codes.</summary>
public sealed partial class ShopPopup : QuorPopup
{
    /// <summary>The value of <see cref="buing10"/> while no ten-card run is going on.</summary>
    public const int NoRun = -1;

    /// <summary>The pages by the names that the persisted key "shop" knows them by, in the order of the tabs.</summary>
    static readonly string[] PageNames = ["Cards", "Coins", "Energys", "Choobs", "Crystal"];

    /// <summary>Busy while a gift code is being checked.</summary>
    readonly Sender gsending = new();

    /// <summary>The last catalogue.</summary>
    Json shDT = Json.None;

    /// <summary>Frees the shop when a video has ended without its reward.</summary>
    Job? videoEnd;

    public static ShopPopup? instance => World.Current.Instance<ShopPopup>();

    /// <summary>The position of the card pack that is buying ten cards.</summary>
    public int buing10 { get; set; } = NoRun;

    /// <summary>The store has been asked for failed purchases, and that is not over yet.</summary>
    public bool query { get; set; }

    /// <summary>The catalogue is on its way, or a video is running.</summary>
    public new bool sending { get; set; }

    public void Load()
    {
        if (sending)
            return;
        sending = true;
        QuorConnect.POST(Form.Action("shoppi", "ditor"), reply =>
        {
            if (reply.Accepted && reply.Resp.IsObject && !Destroyed)
                Fill(shDT = reply);
            sending = false;
            if (PlayerPrefs.TutorialStep is 3 or 12)
                QUORHelp.instance?.FreeClick();
        });
    }

    public override void Exit()
    {
        if (buing10 == NoRun)
            base.Exit();
    }

    public void ShowCards() => ShowPage(0);

    public void ShowCoins() => ShowPage(1);

    public void ShowEnergys() => ShowPage(2);

    /// <summary>The wood page.</summary>
    public void ShowChoobs() => ShowPage(3);

    public void ShowCrystals() => ShowPage(4);

    public void ShowVideoAd()
    {
        if (sending)
        {
            QuorPlugins.ShowToast("صبر کنید . . . در حال بروزرسانی فروشگاه");
        }
        else if (shDT["viden"].Int >= shDT["videnmax"].Int)
        {
            QuorPlugins.ShowToast("ظرفیت نمایش ویدئو امروز به پایان رسیده است");
        }
        else
        {
            (sending, EnergyVidBt.Active) = (true, false);
            // The game's clock stands still under a video, so this runs just after it, however it ended.
            videoEnd = After(.5f, () => sending = false);
            QuorPlugins.ShowVideoAd(GrantVideo);
        }
    }

    public void GiftCodeEnter() => QuorPlugins.ShowInputPopup().Init("درج کد جایزه", QuorConnect.GetLang("کد جایزه"), "ثبت و دریافت جایزه", Redeem);

    public void OpenSupport()
    {
        BuySupportRed.Active = false;
        if (!QuorPurchaseHandler.HasStoreBilling)
        {
            QuorPlugins.OpenWebPop(QuorPrefs.GetText("supli"), syncafter: true);
            return;
        }

        var question = QuorConnect.GetLang("با کلیک بر روی دکمه بررسی ، اکانت {0} شما از نظر خریدهای ناموفق بررسی می شود", QuorPurchaseHandler.StoreName);
        QuorPlugins.ShowsimplePopUp2new("بررسی خرید", question, "بررسی", "بازگشت", RestorePurchase);
    }

    public void RestorePurchase()
    {
        if (query)
            return;
        query = true;
        QuorPlugins.ShowToast("در حال ارسال درخواست ...");
        QuorPurchaseHandler.instace?.RestorePurchase();
    }

    /// <summary>Unlike other popups, the shop leaves the village beneath it as it is.</summary>
    protected override void OnCreate() => Every(1, CheckVID, first: 1);

    protected override void OnStart()
    {
        base.OnStart();
        this.Rehearse(() => new Node([.. this.Tree().OfType<CardsPack>().Select(pack => OpenNewCardPackPopup.Rehearsal(pack.PackImage.Sprite))]));
        Load();
        if (Array.IndexOf(PageNames, PlayerPrefs.GetString("shop")) is >= 0 and var page)
            ShowPage(page);
        Every(.4f, TimeC);
    }

    void ShowPage(int page)
    {
        foreach (var (index, list) in Pages.Index())
            list.Active = index == page;
        tabs.Select(page);
        patter.Text = Patter[page];
        videoCorner.Active = EnergyList.Active;
        SoundManager.PlaySound("Click");
    }

    void Fill(Json catalogue)
    {
        MoneyPack.FillAll(CrystalPacks, catalogue["crystal"]);
        MoneyPack.FillAll(CoinsPacks, catalogue["coins"]);
        MoneyPack.FillAll(EnergyPacks, catalogue["energy"]);
        MoneyPack.FillAll(ChoobPacks, catalogue["choob"]);
        foreach (var (cell, entry) in CardsPacks.Zip(catalogue["cards"]))
            cell.Fill(entry);
        BuySupportBT.Active = catalogue["sup"].Int == 1;
        BuySupportRed.Active |= catalogue["dot"] is { IsNumber: true, Number: 1 };
        FirstCoinBuy.Active = catalogue["frst"] is { IsNumber: true, Number: 1 };
        if (EnergyPackVid.Active = catalogue["vidon"].Int == 1)
        {
            (EnergyVidBar.Value, EnergyVidText.Text, EnergyVidplusText.Text) =
                (catalogue["videnbar"].Float, catalogue["vident"].Text, catalogue["videnp"].Text);
        }
    }

    /// <summary>Shows the video button while a video is ready.</summary>
    void CheckVID() => EnergyVidBt.Active = QuorPlugins.IsAnyVideoReady;

    /// <summary>The free card's countdown, which the tutorial goes without.</summary>
    void TimeC()
    {
        if (PlayerPrefs.TutorialPlayed)
            CardsPacks[0].ShowFreeCard();
    }

    void GrantVideo()
    {
        videoEnd?.Cancel();
        sending = false;
        QuorConnect.POST(Form.Action("shoppi", "vidden"), reply =>
        {
            Celebrate(reply);
            instance?.Load();
            QuorConnect.SyncUserData();
        });
    }

    void Redeem(string code) => gsending.SendAndSync(Form.Action("shoppi", "ggoof").Add("kod", code), reply =>
    {
        if (Celebrate(reply))
            InputPopup.instance?.Exit();
    });

    /// <returns>Whether the reply brought the gift that was asked for.</returns>
    bool Celebrate(Reply reply)
    {
        if (reply.Refused)
            return false;
        sparkles.Burst(24);
        SoundManager.PlaySound("Collect1");
        return true;
    }
}
