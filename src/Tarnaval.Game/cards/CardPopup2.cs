namespace Tarnaval.Game.Cards;

/// <summary>The card details: one card, and every way in which it grows. This file has its level, its stars and its merit.</summary>
public sealed partial class CardPopup2 : QuorPopup
{
    const int TopMerit = 3;

    public static CardPopup2? instance => World.Current.Instance<CardPopup2>();

    /// <summary>The card shown; the same object that the card list holds.</summary>
    public CardItemData Carddata { get; set; } = new(Json.None);

    static Json Tables => QuorPrefs.GC["sgc"];

    static int Powder => QuorPrefs.ItemCount(ItemIndex.MagicPowder);

    CardRecord Card => Carddata.Record;

    /// <summary>The maximum stars of the card's kind.</summary>
    int maxs => Card.Kind["maxs"].Int;

    /// <summary>The magic powder that the next star costs; below 1 when there is no next star.</summary>
    int podrneed => Tables[maxs + "starpodr"][Card.Stars + 1].Int;

    /// <summary>The card has levelled into the next ten without its star: it can buy the star, and cannot level on.</summary>
    bool AtStarGate => Card.Level > 0 && Card.Stars < Card.Level / CardRecord.LevelsPerStar;

    /// <summary>Fills the whole popup from <see cref="Carddata"/>.</summary>
    public void Init()
    {
        title.Text = Card.Name;
        stage.Show(Card);
        ShowLevel();
        ShowMerit();
        ShowTracks();
        ShowStock();
    }

    /// <summary>Takes a reply for the card's new record, if it is one, and redraws.</summary>
    public bool Refresh(Json record)
    {
        if (!record.IsArray || record.Count <= 3)
            return false;
        Carddata.Data = record;
        Init();
        return true;
    }

    /// <param name="num">1 merit, 2 tracks, 3 gear.</param>
    public void TabChange(int num)
    {
        if (num is < 1 or > 3)
            return;
        tabs.Select(num - 1);
        (Tab1.Active, Tab2.Active, Tab3.Active) = (num == 1, num == 2, num == 3);
    }

    /// <summary>The level-up button.</summary>
    public void ShowUpgradePopup()
    {
        if (AtStarGate)
            QuorPlugins.ShowToast("برای ارتقای بیشتر ، ابتدا درجه کارت را ارتقا دهید");
        else
            QuorPlugins.ShowUpChooseCardPopup().Init(Carddata);
    }

    public void UpStar()
    {
        if (sending)
            return;
        if (Card.Stars >= maxs)
            QuorPlugins.ShowToast("کارت مورد نظر به حداکثر ستاره رسیده است");
        else if (Powder < podrneed)
            QuorPlugins.ShowToast("خطا : موجودی پودر جادویی شما کافی نیست");
        else
            Send(Form.Action("upscard").Add("cr", Card.Index), reply =>
            {
                if (Refresh(reply))
                    SoundManager.PlaySound("StarUp");
                SyncAndReloadList();
            });
    }

    /// <summary>The merit button.</summary>
    public void UpShayestegi() => QuorPlugins.ShowUpChooseCardPopupShayestegi().Init2(Carddata);

    /// <summary>Raises the merit by sacrificing the cards with these instance indexes, each followed by a comma.</summary>
    public void UpgradeShayestegi(string fadaindxs) => Send(Form.Action("upshcard").Add("cin", Card.Index).Add("fdaa", fadaindxs), reply =>
    {
        if (Refresh(reply))
        {
            SoundManager.PlaySound("LevelUp");
            ReloadList();
        }

        SyncAfterSacrifice();
    });

    /// <summary>Reads the player again, and then the village's badges.</summary>
    public static void SyncAfterSacrifice() => QuorConnect.SyncUserData(() =>
    {
        instance?.ShowStock();
        GamesManager.instance?.LoadBBadgeData();
    });

    /// <summary>Loads the collection again, whose copies of this card the merit tab's red mark counts.</summary>
    public void ReloadList() => CardsPopupMain.instance?.CSpop.GetAllCards(-1, 0, ShowMerit);

    /// <summary>Redraws what depends on the player's goods, which change only with the user snapshot.</summary>
    public void ShowStock()
    {
        ShowStarPrice();
        foreach (var slot in CGearItems)
            slot.Show(Card);
    }

    public override void Exit()
    {
        if (CardsPopupMain.instance?.CSpop.updating == true)
            QuorPlugins.ShowToast("کارت در حال ارتقا است، لطفا صبر کنید");
        else
            base.Exit();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        World.Tweens.FinishAll();
    }

    void SyncAndReloadList() => QuorConnect.SyncUserData(() =>
    {
        ShowStock();
        ReloadList();
    });

    void ShowLevel()
    {
        var progress = new LevelProgress(maxs, Card.Experience);
        (CurrentLevelText.Text, NextLevelText.Text) = ($"{Card.Level}", progress.IsLast ? $"{progress.Level}" : $"{Card.Level + 1L}");
        (CurrentPowerText.Text, NextPowerText.Text) = ($"{Card.Power}", progress.IsLast ? "MAX" : $"{Card.PowerAfter(1)}");
        UpLevelBar.Label.Text = progress.IsLast ? $"{progress.From} / {progress.To}" : progress.Text;
        (UpgradeBt.Active, MaxLevel.Active, UpgradeBt.Interactable) = (!progress.IsLast, progress.IsLast, Card.Level < progress.TopLevel);
        UpLevelBar.CancelTweens();
        if (progress.IsLast)
        {
            UpLevelBar.Value = 1;
        }
        else if (UpLevelBar.Value != progress.Fill)
        {
            UpLevelBar.TweenValue(UpLevelBar.Value, progress.Fill, .5f, fill => UpLevelBar.Value = fill);
            UpLevelBarShine.Play();
        }
    }

    void ShowStarPrice()
    {
        var forSale = podrneed >= 1;
        UpStarText.Text = forSale ? QuorConnect.GetLang("{0} ستاره", Card.Stars + 1) : "MAX";
        (PodrNeeded.Text, PodrNum.Text) = (forSale ? $"{podrneed}" : "-", $"{Powder}");
        (MaxStar.Active, UpStarBt.Interactable) = (!forSale, !forSale || Powder >= podrneed);
        PodrNeeded.Color = UpStarBt.Interactable ? Theme.Ink : Theme.Short;
        UpStarBt.Face.Grey = forSale && UpStarBt.Interactable ? 0 : 1;
        LockUpStar.Active = !AtStarGate && Card.Stars != maxs;
        starGate.Text = QuorConnect.GetLang("در سطح {0}", (Card.Stars + 1) * CardRecord.LevelsPerStar);
    }

    void ShowMerit()
    {
        Tab1Desc.Text = Tables["shay"]["t"].Text;
        foreach (var (index, step) in meritSteps.Index())
            step.Show(Tables["shay"][maxs + "max"][index].Text, unlocked: index < Card.Merit);
        UpShayestegiBt.Interactable = Card.Merit < TopMerit;
        var copies = CardsPopupMain.instance?.CSpop.UCList.Count(record => new CardRecord(record).KindId == Card.KindId) - 1;
        tabs[0].Red.Active = Card.Merit < TopMerit && copies > Card.Merit;
    }
}
