namespace Tarnaval.Game.Shop;

// The bank's page and the server settle the payment between them. The game learns of it from the server's count of bank payments in
// the user snapshot, "bays", compared with the copy "bayss" taken when the page opened: the page's last message may never come, or
// come from a page that the network put in the bank's place, and a message alone would tell a payer that nothing was paid.
public sealed partial class QuorPurchaseHandler
{
    const string BrowserQuery = "&qrm=yes&tim=";

    /// <summary>The bank's page while it is open in the game.</summary>
    WebView? opend;

    /// <summary>The bank's price of a product.</summary>
    public static string BankPrice(string product) => QuorPlugins.Farsi(QuorPrefs.SWBank[product]["p"].Text + QuorConnect.GetLang(" تومان"));

    /// <summary>Opens the payment-way chooser.</summary>
    public void RunPay()
    {
        QuorPlugins.ShowPaymentPopup().Init();
        clicked = false;
    }

    /// <summary>Sends the player to the bank's page for the product of the latest <see cref="purchase"/>.</summary>
    public void BuyBanki()
    {
        var url = $"{QuorPrefs.GetText("buu")}?uid={Uri.EscapeDataString(World.Service<IDevice>().Id)}&usid={QuorPrefs.GetInt("uid")}"
            + $"&mob={Uri.EscapeDataString(QuorPrefs.GetText("mob"))}&product={Uri.EscapeDataString(PlayerPrefs.GetString("itemb"))}";
        if (QuorPrefs.GetText("qrm") == "yes")
            QuorConnect.POST2(url + BrowserQuery, new Form(), page => OfferBrowser(page.Accepted && page.Resp.IsText ? page.Text : ""), loading: true);
        else if (QuorPrefs.GetText("qrmm") == "yess")
            OfferBrowser(url + BrowserQuery);
        else
            OpenBanki(url);
    }

    /// <summary>Opens the bank's page in the game's own web view.</summary>
    public void OpenBanki(string url)
    {
        CloseBankPage();
        QuorPrefs.SetInt("bayss", QuorPrefs.GetInt("bays"));
        HomeManager.instance?.WebviewProgress.Active = true;
        opend = World.Service<IWebViews>().Create(new WebViewOptions
        {
            Message = OnPageMessage,
            Loaded = _ => opend?.SendUserAgent(),
            Error = error =>
            {
                QuorConnect.Log($"WebViewError-{url}-{error}");
                EndBankPage(null);
            },
        });
        var side = (int)World.ScreenPixels.X / 7;
        opend.SetMargins(side, 0, side, 0);
        opend.SetVisibility(true);
        opend.LoadPage(url);
    }

    protected override void OnUpdate()
    {
        if (opend is { Progress: var progress } && HomeManager.instance is { } home && (home.WebviewProgressAnim.Active = progress is >= 1 and <= 99))
            home.WebviewProgressText.Text = "%" + progress;
    }

    static void OfferBrowser(string url)
    {
        if (url == "")
            return;
        QuorPlugins.ShowPopup22("انتقال به درگاه بانکی", QuorPrefs.GetText("qrmt1"), () =>
        {
            QuorPrefs.SetInt("paying", 1);
            QuorPrefs.SetInt("bayss", QuorPrefs.GetInt("bays"));
            QuorConnect.OpenURL(url);
        });
    }

    /// <summary>The server's count of bank payments, "bays", tells whether the player has paid in the browser.</summary>
    static void ReturnFromBrowser()
    {
        if (QuorPrefs.GetInt("paying") != 1)
            return;
        QuorPrefs.SetInt("paying", 0);
        AskTheBank(
            paid: () => QuorPlugins.ShowToast("محصول مورد نظر با موفقیت خریداری شد"),
            unpaid: () => QuorPlugins.ShowToast("پرداخت شما با خطا همراه بوده است"));
    }

    /// <summary>
    /// Reads the user snapshot, and tells from the server's count of bank payments, "bays", against the copy "bayss" taken when the
    /// player went to pay, whether the payment went through: the only word on it that a lost or garbled reply cannot change.
    /// </summary>
    static void AskTheBank(Action paid, Action unpaid) => ShowGoods(first: () =>
    {
        if (QuorPrefs.GetInt("bays") > QuorPrefs.GetInt("bayss"))
        {
            // Counted once: a later payment compares with this.
            QuorPrefs.SetInt("bayss", QuorPrefs.GetInt("bays"));
            paid();
        }
        else
        {
            unpaid();
        }
    });

    void BuyAtBank(string item)
    {
        PlayerPrefs.SetString("item", item);
        if (QuorPrefs.GetText("mob") is { Length: > 9 } and not [.., 'X'])
            RunPay();
        else
            QuorPlugins.ShowPopup22("ثبت شماره موبایل", "برای خرید که یک شماره موبایل معتبر ثبت کنید", AskMobile, () => clicked = false);
    }

    void AskMobile() => QuorPlugins.ShowVerifyMob(() =>
    {
        QuorPlugins.ShowToast("شماره موبایل شما ثبت شد ، حالا میتونید با خیال راحت خرید کنید");
        clicked = false;
    });

    void OnPageMessage(string message)
    {
        if (opend == null || message is not ("ok" or "canceled" or "close" or "error"))
            return;
        PlayerPrefs.SetString("item", NoItem);
        EndBankPage(message);
    }

    /// <summary>Closes the page and asks the server whether it was paid before saying anything.</summary>
    /// <param name="message">The page's last message; null after a page that failed, of which nothing is said unless it was paid.</param>
    void EndBankPage(string? message)
    {
        CloseBankPage();
        AskTheBank(paid: Confirmed, unpaid: () =>
        {
            if (message != null)
                QuorPlugins.ShowToast(message is "canceled" or "close" ? "لغو پرداخت توسط شما" : "پرداخت شما با خطا همراه بود");
        });
    }

    void CloseBankPage()
    {
        opend?.Destroy();
        opend = null;
        HomeManager.instance?.WebviewProgress.Active = false;
    }
}
