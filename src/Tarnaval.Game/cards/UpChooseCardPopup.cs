namespace Tarnaval.Game.Cards;

/// <summary>Chooses up to six cards to give up: for another card's level, for its merit, or for the magic pool.</summary>
/// <param name="previewsLevel">The level-up template; the other one serves merit and the pool.</param>
public sealed partial class UpChooseCardPopup(bool previewsLevel = true) : Screen, ICardChooser
{
    public const int Places = 6;

    /// <summary>How much stronger than the main card a sacrifice may be.</summary>
    const int PowerLeeway = 2;

    /// <summary>The pool takes cards of at most these stars, and of at most this part of the player's power.</summary>
    const int PoolStars = 4, PoolShare = 8;

    /// <summary>The most recent choice, which the star gate sends back.</summary>
    CardItemData? latest;

    public static UpChooseCardPopup? instance => World.Current.Instance<UpChooseCardPopup>();

    /// <summary>The card that gains; none for the magic pool.</summary>
    public CardItemData? MainCardData { get; private set; }

    /// <summary>The merit use.</summary>
    bool ShayestegiChoose => !previewsLevel && MainCardData != null;

    /// <summary>The magic pool's use.</summary>
    bool HozeJadoeeChoose => !previewsLevel && MainCardData == null;

    CardRecord Main => new(MainCardData?.Data ?? Json.None);

    /// <summary>The cards that the next merit takes.</summary>
    int maxCardNeed => Main.Merit + 1;

    /// <summary>The number of filled slots.</summary>
    int CNums => ChoosenCards.Chosen.Count;

    /// <summary>The chosen instance indexes, each followed by a comma.</summary>
    string fadada => string.Concat(ChoosenCards.Chosen.Select(card => $"{card.cInd},"));

    /// <summary>Where the chosen cards would take the main card.</summary>
    LevelProgress Outcome => new(Main.Kind["maxs"].Int, (int)Math.Min(int.MaxValue, (long)Main.Experience + ChoosenCards.Power));

    bool PastStarGate => Outcome.Level > 0 && Main.Stars < (Outcome.Level - 1) / CardRecord.LevelsPerStar;

    /// <summary>The coins for every level that would be gained.</summary>
    int upcoins => (int)Math.Clamp(
        QuorPrefs.GC["sgc"][Outcome.MaxStars + "LVLcoin"].Take(Outcome.Level + 1).Skip(Main.Level + 1).Sum(coins => (long)coins.Int), 0, int.MaxValue);

    /// <summary>For a level-up: lists the other cards of the main card's colour.</summary>
    public void Init(CardItemData main) => Serve(main, kind: 0);

    /// <summary>For merit: lists the other cards of the main card's kind.</summary>
    public void Init2(CardItemData main)
    {
        Serve(main, main.cid);
        ShowMeritOffer();
        foreach (var slot in ChoosenCards.Slots.Skip(maxCardNeed))
            slot.Background.FadeTo(.5f, .5f);
    }

    /// <summary>For the magic pool: lists the cards that it takes.</summary>
    public void InitPool()
    {
        CardsPopup.MaxS = PoolStars;
        CardsPopup.GetAllCards();
        ShowPoolOffer();
        ReloadStatusPanel();
    }

    public void CardChoosen(CardItemData Cdata)
    {
        if (sending)
            return;
        if (WhyNot(Cdata) is { } reason)
        {
            QuorPlugins.ShowToast(reason);
        }
        else if (ChoosenCards.Put(Cdata))
        {
            latest = Cdata;
            ReloadStatusPanel();
        }
    }

    public void CardUnChoosen(CardItemData Cdata)
    {
        if (sending)
            return;
        latest = null;
        ChoosenCards.Remove(Cdata);
        ReloadStatusPanel();
    }

    public void ReloadStatusPanel()
    {
        if (!previewsLevel)
        {
            UpgradeBt.Interactable = ShayestegiChoose ? CNums == maxCardNeed : CNums >= 1;
            tally.Number.Text = ShayestegiChoose ? $"{CNums} / {maxCardNeed}" : $"{HozePopUp.PowderFor(ChoosenCards.Chosen)}";
        }
        else if (PastStarGate && latest != null)
        {
            QuorPlugins.ShowFilledToast("برای ارتقا به لول بالای {0} ابتدا درجه کارت را ارتقا دهید", (Main.Stars + 1) * CardRecord.LevelsPerStar);
            CardUnChoosen(latest);
        }
        else
        {
            preview.Show(Main, Outcome);
            UpgradeBt.Costs(ItemIndex.Coins, upcoins).Interactable = Main.Level < Outcome.MaxStars * CardRecord.LevelsPerStar;
            // Grey but not dead, so that a tap can say what is missing.
            UpgradeBt.Face.Grey = UpgradeBt.Interactable && ChoosenCards.Power >= 1 && QuorPrefs.GetInt("uco") >= upcoins ? 0 : 1;
        }
    }

    /// <summary>The confirm button.</summary>
    public void Upgrade()
    {
        if (ShayestegiChoose)
        {
            QuorPlugins.ShowsimplePopUp2new("فدا کردن کارت", "کارت های انتخاب شده برای افزایش شایستگی فدا شوند؟", "بله", "خیر", () =>
            {
                CardPopup2.instance?.UpgradeShayestegi(fadada);
                Exit();
            });
        }
        else if (HozeJadoeeChoose)
        {
            HozePopUp.instance?.CheckingCards(fadada, [.. ChoosenCards.Slots.Select(slot => slot.Data)]);
            Exit();
        }
        else if (!sending)
        {
            RaiseLevel();
        }
    }

    public void Exit()
    {
        if (!sending)
            CardsPopup.BaseExit();
    }

    /// <summary>The opener has loaded the list.</summary>
    void ICardChooser.ListStarted(CardsPopup list) { }

    bool ICardChooser.Lists(CardRecord card) => !HozeJadoeeChoose || (card.Power <= QuorPrefs.GetInt("fpw") / PoolShare && card.Colour != "p");

    void Serve(CardItemData main, int kind)
    {
        (MainCardData, CardsPopup.ColorFilter, CardsPopup.cardIdfilter) = (main, [main.col], kind);
        CardsPopup.GetAllCards(main.cInd, kind);
        mainCard.loadCard(main.Data);
        ReloadStatusPanel();
    }

    string? WhyNot(CardItemData card) =>
        ShayestegiChoose && CNums == maxCardNeed ? CardSlots.AllTaken
        : MainCardData != null && card.cpow > (long)Main.Power + PowerLeeway ? "کارت قویتر را نمیتوانید فدای کارت ضعیف کنید"
        : CNums == Places ? CardSlots.AllTaken
        : previewsLevel && Outcome.IsLast ? "کارت بیش از این لول قابل ارتقا نیست"
        : null;

    void RaiseLevel()
    {
        if (Main.Level >= QuorPrefs.GC["sgc"]["maxlvl"][Outcome.MaxStars].Int)
        {
            QuorPlugins.ShowToast("کارت مورد نظر به حداکثر لول رسیده است");
        }
        else if (QuorPrefs.GetInt("uco") < upcoins)
        {
            QuorPlugins.ShowSimplePopup("خطا", "موجودی سکه شما کافی نیست", "coins");
        }
        else if (PastStarGate)
        {
            QuorPlugins.ShowFilledToast("برای ارتقا به لول {0} ابتدا درجه کارت را ارتقا دهید", Outcome.Level);
        }
        else if (CNums == 0)
        {
            QuorPlugins.ShowToast("حداقل یک کارت برای فدا کردن انتخاب کنید.");
        }
        else
        {
            CardsPopupMain.instance?.CSpop.updating = true;
            Send(Form.Action("upcard").Add("cid", Main.KindId).Add("cin", Main.Index).Add("fdaa", fadada), Raised);
        }
    }

    void Raised(Reply reply)
    {
        Exit();
        CardsPopupMain.instance?.CSpop.updating = false;
        if (CardPopup2.instance is { } details && details.Carddata == MainCardData && details.Refresh(reply))
        {
            SoundManager.PlaySound("LevelUp");
            details.ReloadList();
        }

        CardPopup2.SyncAfterSacrifice();
    }
}
