namespace Tarnaval.Game.Adventures;

/// <summary>The raid. This file has its pages, and the search for a village, the spies and the attack.</summary>
public sealed partial class GharatPopup : QuorPopup
{
    /// <summary>The opponent on show, which only a search of this opening can have brought.</summary>
    Json opponent = Json.None;

    /// <summary>The coin spy, or the card spy, has come back from the opponent on show.</summary>
    bool showQaratCoins, showSpecialCards;

    public static GharatPopup? instance => World.Current.Instance<GharatPopup>();

    /// <summary>The player's league in the game configuration: the prices of search and spies, its title and its colour.</summary>
    public static Json LeagueZone => QuorPrefs.GC["sgc"]["qrt"]["ligzn"][QuorPrefs.GetInt("rlig")];

    /// <summary>The energy price of a raid.</summary>
    static int qaren => BattleHandOff.PriceOf(BattleKind.Raid);

    /// <summary>The user id of the opponent on show; 0 for none.</summary>
    int cursearch => opponent["u"].Int;

    /// <summary>Tells the player when the coins are short, and offers the shop.</summary>
    public static bool CanPay(int price)
    {
        var enough = QuorPrefs.GetInt("uco") >= price;
        if (!enough)
            QuorPlugins.ShowToast("خطا : موجودی سکه شما کافی نیست");
        return enough;
    }

    /// <param name="str">"SearchPage", "LigsPage" or "RankPage".</param>
    public void OpenPage(string str)
    {
        Node[] pages = [SearchPage, LigsPage, RankPage];
        if (Array.FindIndex(pages, page => page.Name == str) is not (>= 0 and var chosen))
            return;
        tabs.Select(chosen);
        foreach (var (index, page) in pages.Index())
        {
            page.Active = index == chosen;
            tabs[index].CancelTweens();
            tabs[index].ScaleTo(index == chosen ? 1.1f : .97f, .7f, Ease.OutExpo);
        }

        if (SearchPage.Active)
            Research();
        else
            LoadRank();
    }

    /// <summary>Looks for another village.</summary>
    public void Research() => Hire(LeagueZone["cjos"].Int, Form.Action("qorj1i", "soorin").Add("ccs", cursearch), reply =>
    {
        if (!reply["ca"].IsArray)
            return;
        (QuorPrefs.WarUser, opponent, showQaratCoins, showSpecialCards) = (reply, reply, false, false);
        LoadSearch();
        uAvatar.Pop();
        SoundManager.PlaySound("Whoosh");
    });

    /// <summary>The coin spy.</summary>
    public void CoinJasosi() => Spy("cjco", "jacooi", loot, () => showQaratCoins = true);

    /// <summary>The card spy.</summary>
    public void CardJasosi() => Spy("cjca", "jacaai", specials, () => showSpecialCards = true);

    public void Attack()
    {
        if (sending)
        {
            QuorPlugins.ShowToast("تا بارگزاری کامل اطلاعات حریف صبر کنید ...");
            return;
        }

        if (!BattleHandOff.HasEnergy(qaren))
            return;
        if (opponent.Exists)
            BattleHandOff.Begin(BattleKind.Raid, opponent);
        else
            QuorPlugins.ShowToast("دهکده ای برای حمله وجود ندارد");
    }

    public void LoadSearch()
    {
        (rival.Active, nobody.Active) = (true, false);
        (uName.Text, uEtehad.Text, uRank.Text) = (opponent["n"].Text, opponent["e"].Text, opponent["r"].Text);
        uAvatar.Sprite = AssetManager.Avatar[opponent["a"].Int];
        uPower.Text = QuorPlugins.KMBMaker(opponent["p"].Int);
        ucPower.Text = QuorPlugins.KMBMaker((int)Math.Clamp(opponent["ca"].Sum(card => (long)new CardRecord(card).Power), 0, int.MaxValue));
        (CoinJasosiBt.Active, CardJasosiBt.Active) = (!showQaratCoins, !showSpecialCards);
        GharatCoin.Text = showQaratCoins ? opponent["qc"].Text : Unknown;
        lootChest.Sprite = Sprites.Get(showQaratCoins ? "packs/coins-5" : "chests/wood");
        ShowCards(CardsItems, opponent["ca"]);
        ShowChampion(opponent["ca"]);
        ShowCards(CardsJasosi, showSpecialCards ? opponent["sc"] : Json.None);
        Array.ForEach(cardBacks, back => back.Sprite = Sprites.Get(showSpecialCards ? "kit/slot" : "cards/reverse"));
        specialsNote.Text = !showSpecialCards ? "" : opponent["sc"].Count == 0 ? "کارت ویژه‌ای ندارد" : "جاسوس همه را دید";
        specialsNote.Active = showSpecialCards;
    }

    public override void Exit()
    {
        QuorPrefs.WarUser = Json.None;
        base.Exit();
    }

    /// <summary>Forgets the opponent as the close button does.</summary>
    protected override void BackKey() => Exit();

    protected override void OnStart()
    {
        base.OnStart();
        var zone = LeagueZone;
        CoinJasosiBt.Costs(ItemIndex.Coins, zone["cjco"].Int);
        CardJasosiBt.Costs(ItemIndex.Coins, zone["cjca"].Int);
        ResearchBt.Costs(ItemIndex.Coins, zone["cjos"].Int);
        GharatSearchText.Number.Text = zone["cjos"].Text;
        AttackPrice.Costs(Sprites.Get("items/energy"), $"{qaren}");
        FLigName.Text = zone["tit"].Text;
        FLigImage.Sprite = emblem.Sprite = AssetManager.UniImagez["l" + QuorPrefs.GetInt("rlig")];
        FLigbg.Tint = QuorColors.hexToColor(zone["col"].Text);
        if (AdventurePopup.instance == null)
            OpenPage(nameof(RankPage));
        Every(1, TimeC);
    }

    protected override void OnUpdate()
    {
        (coins.Number.Text, energy.Number.Text) = (QuorPlugins.KMBMaker(QuorPrefs.GetInt("uco")), $"{QuorPrefs.GetInt("iuen")}");
    }

    static void ShowCards(CardItem[] views, Json cards)
    {
        foreach (var (index, view) in views.Index())
        {
            if (new CardRecord(cards[index]).Exists)
                view.loadCard(cards[index]);
            else
                view.UnloadCard();
        }
    }

    void Spy(string priceKey, string action, Node finding, Action learn) => Hire(LeagueZone[priceKey].Int, Form.Action("qorj1i", action), reply =>
    {
        if (reply.Text != "okk")
            return;
        learn();
        LoadSearch();
        finding.Pop(1.08f);
        sparkles.CanvasPosition = finding.CanvasPosition;
        sparkles.Burst(24);
        SoundManager.PlaySound("OpenCard");
    });

    /// <summary>Sends a scout or a spy, who has to be paid.</summary>
    void Hire(int price, Form errand, Action<Json> onReturn)
    {
        if (sending || !CanPay(price))
            return;
        Send(errand, reply =>
        {
            if (!Destroyed)
                onReturn(reply);
            QuorConnect.SyncUserData();
        });
    }
}
