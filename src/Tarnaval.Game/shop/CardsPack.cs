namespace Tarnaval.Game.Shop;

/// <summary>A cell of the shop that sells one random card, or ten in a row. The first also gives the free card.</summary>
/// <param name="index">Its position on the page, which chooses its look.</param>
public sealed partial class CardsPack(int index) : Screen
{
    const int RunLength = 10;
    const float RunPace = 3;

    /// <summary>The coin price of one card.</summary>
    int coins;

    /// <summary>The token that a card costs besides; a count of 0 is none.</summary>
    (int Item, int Count) tokted;

    /// <summary>Whether ten cards may still be offered, and whether they are being bought.</summary>
    bool open10 = true, buying10;

    /// <summary>The cards received in this run.</summary>
    int buying10n;

    Job? nextOfRun;

    static long SecondsToFreeCard => (long)QuorPrefs.GetInt("freect") - QuorPrefs.ServerTime;

    static bool FreeCardAllowed => QuorPrefs.GetInt("freec") == 0;

    /// <summary>Draws the cell from its entry in the catalogue.</summary>
    public void Fill(Json entry)
    {
        var (token, locked) = (entry["t"], QuorPrefs.GetInt("fpw") < entry["mp"].Int);
        (power.Text, coins, CardBtLockText.Text) = (entry["p"].Text, entry["c"].Int, QuorPlugins.KMBMaker(entry["mp"].Int));
        (CardPackBt1.Active, CardPackBt2.Active) = (!locked && token.Count == 0, !locked && token.Count > 0);
        CardBtLock.Active |= locked;
        CardPackBt1Text.Text = CardPackBt2CoinText.Text = entry["ct"].Text;
        if (token.Count > 0)
        {
            tokted = (token[0].Int, token[1].Int);
            (CardPackName.Text, CardPackBt2ItemText.Text, CardPackBt2ItemImage.Sprite) = (entry["n"].Text, token[1].Text, AssetManager.GItemz[tokted.Item]);
            tokensHeld.Clear();
            tokensHeld.Add(Purse.Of(tokted.Item));
        }

        Active = true;
    }

    /// <summary>Shows the free card's button, or the wait for it.</summary>
    public void ShowFreeCard()
    {
        var left = (int)Math.Clamp(SecondsToFreeCard, 0, int.MaxValue);
        var ready = left == 0 && FreeCardAllowed;
        (CardPackBt1.Active, CardPackBt1free.Active, CardPackBt1TimeBg.Active) = (!ready, ready, ready || left > 0);
        CardPackBt1Time.Text = ready ? "آماده برداشت" : left > 0 ? QuorPlugins.Farsi(QuorPlugins.SecToTime(left)) : "";
        PackImage.Sprite = Sprites.Get(ready ? "packs/card-free" : Looks[index].Picture);
    }

    public void Buy()
    {
        if (sending)
            return;
        // A tap during a run takes the place of the timed purchase, so that the run never buys two at a time.
        nextOfRun?.Cancel();
        if (SecondsToFreeCard < 0 && FreeCardAllowed)
            Request(free: true);
        else if (QuorPrefs.GetInt("uco") < coins)
            Stop("خطا : موجودی سکه شما کافی نیست");
        else if (QuorPrefs.ItemCount(tokted.Item) < tokted.Count)
            Stop("خطا : توکن کافی برای خرید کارت ندارید");
        else if (open10 && QuorPrefs.GetInt("uco") >= (long)RunLength * coins)
            OfferRun();
        else
            Request(free: false);
    }

    void OfferRun() => QuorPlugins.ShowsimplePopUp2new(
        "خرید 10 کارت", QuorConnect.GetLang("خرید خوکار حداکثر 10 کارت از این نوع؟ هزینه کل 10 کارت {0} سکه خواهد شد", QuorPlugins.KMBMaker(RunLength * coins)),
        "خرید 10 کارت", "نه، خرید 1 کارت",
        () =>
        {
            (open10, buying10) = (false, true);
            ShopPopup.instance?.buing10 = SiblingIndex;
            Buy();
        },
        () =>
        {
            open10 = false;
            Buy();
        });

    void Request(bool free) => Send(Form.Action("newcard").Add("product", SiblingIndex), reply =>
    {
        if (!reply.Accepted || !reply.Resp.IsArray || reply.Resp.Count < 2)
        {
            Refused(free);
            return;
        }

        var reveal = QuorPlugins.ShowOpenNewCardPackPopup();
        if (buying10)
            CountTowardsRun(reveal);
        reveal.Init(this, reply[0].Int, SiblingIndex, reply[1].Text);
        QuorConnect.SyncUserData(() =>
        {
            GamesManager.instance?.LoadBBadgeData();
            if (!free || ShopPopup.instance is not { } shop)
                return;
            shop.sending = false;
            shop.Load();
        });
    });

    void CountTowardsRun(OpenNewCardPackPopup reveal)
    {
        reveal.speed = .5f;
        if (++buying10n >= RunLength)
            ResetRun();
        else
            nextOfRun = After(RunPace, Buy);
    }

    void Refused(bool free)
    {
        if (!free)
        {
            var report = QuorConnect.GetLang("تنها {0} کارت قابل خرید بود. هزینه تمام شده {1} سکه", buying10n, QuorPlugins.KMBMaker(coins * buying10n));
            QuorPlugins.ShowsimplePopUp2("محدودیت خرید", report, null);
        }

        if (!free || buying10)
            ResetRun();
    }

    void Stop(string reason)
    {
        QuorPlugins.ShowToast(reason);
        SoundManager.PlaySound("Refuse");
        if (buying10)
            ResetRun();
    }

    void ResetRun()
    {
        (buying10n, open10, buying10) = (0, true, false);
        ShopPopup.instance?.buing10 = ShopPopup.NoRun;
    }
}
