namespace Tarnaval.Game.Shop;

/// <summary>
/// The entry of every real-money purchase. This file chooses the road, which is the platform's billing, an Iranian store's or
/// the bank, and listens to the two billing services. The server alone grants what was bought.
/// </summary>
public sealed partial class QuorPurchaseHandler : Component
{
    /// <summary>What the persisted key "item" holds while no purchase is in progress.</summary>
    const string NoItem = "none";

    const int FallbackMilliseconds = 1000, FallbackTolerance = 300;

    /// <summary>The paid tokens that have been recorded, so that one reported twice is recorded once.</summary>
    readonly HashSet<string> seenTokens = [];

    /// <summary>The after-purchase action of the latest <see cref="purchase"/>.</summary>
    Action? afterBUY;

    /// <summary>A purchase has started within the last half second.</summary>
    bool clicked;

    /// <summary>When the latest store purchase started, in Unix milliseconds.</summary>
    long iapclicktime;

    Job? fallbackCheck;

    public static QuorPurchaseHandler? instace => World.Current.Instance<QuorPurchaseHandler>();

    /// <summary>Whether this build is for one of the two Iranian stores.</summary>
    public static bool HasStoreBilling => QuorConnect.storeText is "myk" or "baz";

    public static string StoreName => QuorConnect.GetLang(QuorConnect.storeText == "myk" ? "مایکت" : "کافه بازار");

    IPlatformBilling PlatformBilling => World.Service<IPlatformBilling>();

    IStoreBilling StoreBilling => World.Service<IStoreBilling>();

    long Now => World.Service<IDevice>().UtcNow.ToUnixTimeMilliseconds();

    /// <summary>The platform's price text for a product; null where the server's price in toman is the one to show.</summary>
    public static string? StorePrice(string product) => QuorConnect.lang == "fa" ? null : QuorPrefs.IAProds.GetValueOrDefault(product.ToLowerInvariant());

    /// <param name="item">The product id.</param>
    /// <param name="AB">Runs once when the purchase is confirmed, unless it is paid in the browser.</param>
    public void purchase(string item, Action? AB = null)
    {
        afterBUY = AB;
        if (clicked)
            return;
        clicked = true;
        After(.5f, () => clicked = false);
        PlayerPrefs.SetString("itemb", item);
        if (QuorPrefs.GetText("buyf") == "gogw")
            BuyOnPlatform(item);
        else if (HasStoreBilling && QuorPrefs.GetInt("forceb") != 1)
            BuyInStore(item);
        else
            BuyAtBank(item);
    }

    /// <summary>Asks the store for purchases that were paid but never consumed.</summary>
    public void RestorePurchase() => StoreBilling.QueryInventory();

    protected override void OnCreate()
    {
        if (!PlayerPrefs.HasKey(PendingKey))
            PlayerPrefs.SetString(PendingKey, "[]");
        World.PauseChanged += OnPauseChanged;
        PlatformBilling.Initialised += KeepPrices;
        PlatformBilling.Purchased += OnPaid;
        StoreBilling.PurchaseSucceeded += OnPaid;
        StoreBilling.PurchaseFailed += OnStoreFailed;
        StoreBilling.InventoryQueried += OnInventory;
        StoreBilling.PurchaseQueryFailed += OnQueryFailed;
    }

    protected override void OnStart()
    {
        After(6, Startt);
        if (HasStoreBilling)
            StoreBilling.Initialise(QuorConnect.storeText, QuorConnect.storeText == "myk" ? GameSettings.Current.MyketKEY : GameSettings.Current.BazaarKEY);
        else
            PlatformBilling.Initialise();
    }

    protected override void OnDestroy()
    {
        World.PauseChanged -= OnPauseChanged;
        PlatformBilling.Initialised -= KeepPrices;
        PlatformBilling.Purchased -= OnPaid;
        StoreBilling.PurchaseSucceeded -= OnPaid;
        StoreBilling.PurchaseFailed -= OnStoreFailed;
        StoreBilling.InventoryQueried -= OnInventory;
        StoreBilling.PurchaseQueryFailed -= OnQueryFailed;
    }

    /// <summary>Reads what the server has credited, and brings the screens that sell things up to date.</summary>
    static void ShowGoods(Action? first = null) => QuorConnect.SyncUserData(() =>
    {
        first?.Invoke();
        OffersPopup.instance?.Exit();
        ShopPopup.instance?.Load();
        BonusPopup.instance?.init();
    });

    /// <summary>The server has confirmed the purchase.</summary>
    void Confirm()
    {
        ShowGoods();
        Confirmed();
    }

    /// <summary>Tells the player of a purchase that the server has confirmed, and runs its after-purchase action.</summary>
    void Confirmed()
    {
        var action = afterBUY;
        afterBUY = null;
        action?.Invoke();
        QuorPlugins.ShowToast("محصول مورد نظر خریداری شد");
        SoundManager.PlaySound("Collect2");
    }

    void BuyOnPlatform(string item)
    {
        foreach (var product in PlatformBilling.Products.Where(product => product.Id == item.ToLowerInvariant()))
            PlatformBilling.Buy(product);
    }

    void BuyInStore(string item)
    {
        PlayerPrefs.SetString("item", item);
        (LoadingBar.Raised, iapclicktime) = (true, Now);
        fallbackCheck?.Cancel();
        if (QuorPrefs.GC["checkbazmyk"].Int == 1)
            fallbackCheck = After(FallbackMilliseconds / 1000f, checkIAPrus);
        StoreBilling.Buy(item);
    }

    /// <summary>Offers the bank when the game's last second took a second of real time: the store's screen never came up.</summary>
    void checkIAPrus()
    {
        clicked = false;
        if (Math.Abs(Now - iapclicktime - FallbackMilliseconds) >= FallbackTolerance)
            return;
        LoadingBar.Raised = false;
        var question = QuorConnect.GetLang("مشکلی در پرداخت {0} براتون پیش اومده؟ میخواید روش پرداخت دیگه ای رو امتحان کنید؟", StoreName);
        QuorPlugins.ShowsimplePopUp2new("مشکل خرید", question, "بله ، ممنون", "نه ، نمیخوام", () =>
        {
            QuorPrefs.SetInt("forceb", 1);
            QuorPlugins.ShowToast("روش پرداخت تغییر کرد ، دوباره روی دکمه خرید کلیک کنید");
        });
    }

    void OnPauseChanged(bool paused)
    {
        // The store's screen has come up, however briefly it may stay.
        if (paused)
            fallbackCheck?.Cancel();
        else
            ReturnFromBrowser();
    }

    void KeepPrices()
    {
        foreach (var product in PlatformBilling.Products)
            QuorPrefs.IAProds.TryAdd(product.Id, product.Price);
    }

    void OnPaid(Purchase paid)
    {
        (clicked, LoadingBar.Raised) = (false, false);
        if (seenTokens.Add(paid.Token))
            Record(paid);
    }

    void OnStoreFailed()
    {
        PlayerPrefs.SetString("item", NoItem);
        LoadingBar.Raised = false;
    }

    /// <summary>Takes up one purchase; the next query finds the next.</summary>
    void OnInventory(IReadOnlyList<Purchase> unconsumed)
    {
        if (unconsumed is [var first, ..])
        {
            Record(first);
            PlayerPrefs.SetString("item", first.ProductId);
            return;
        }

        QuorPlugins.ShowToast("تمامی خرید های شما فعال شده و خرید ناموفقی وجود ندارد", 5);
        ShopPopup.instance?.query = false;
    }

    void OnQueryFailed()
    {
        QuorPlugins.ShowToast("queryPurchasesFailedEvent");
        ShopPopup.instance?.query = false;
    }
}
