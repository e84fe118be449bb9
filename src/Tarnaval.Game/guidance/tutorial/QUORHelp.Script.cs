namespace Tarnaval.Game.Guidance;

// What a tap does at each step. A step whose screen is missing goes on without it.
public sealed partial class QUORHelp
{
    /// <summary>How long a bought card is shown, unless the player closes it.</summary>
    const float RevealSeconds = 5;

    /// <summary>How many refusals bring a step back before the tutorial goes on without it.</summary>
    int retries = 3;

    /// <summary>The chooser's card views, as the first card-choosing step found them.</summary>
    List<CardItem> cards = [];

    static List<CardItem> ListedCards() => [.. CardsPopup.instance?.Lineage().OfType<HamleChooseCardPopup>().FirstOrDefault()?.Tree()
        .OfType<CardListManager>().SelectMany(list => list.Tree()).OfType<CardItem>().Where(card => card.Shown) ?? []];

    void Act(string step)
    {
        switch (step)
        {
            case "givecoin":
                Allowclick = false;
                Post("givecoin", _ => QuorConnect.SyncUserData(ReceiveCoins, dropped: ReceiveCoins));
                break;
            case "buildmaydan":
                Raise(Square);
                GoOn(2);
                break;
            case "openmaydan" or "openmaydan2":
                OpenAndWait(() => HomeManager.instance?.OpenShop("Cards"));
                break;
            case "buycard" or "buycard2" or "buycard3":
                BuyCard(closeShop: step != "buycard2");
                break;
            case "qoolomade":
                Allowclick = false;
                GoOn(5, .1f);
                break;
            case "qoolomade2":
                Allowclick = false;
                Post("qoolomade2n", MeetGiant);
                break;
            case "warqool":
                help = WarManager.TutorialGiantTappedStep;
                (World.Find(FirstGem) as Gems)?.click();
                WarManager.instance?.helpact = true;
                Run(backToHome2());
                break;
            case "qoolcardadded":
                GoOn(8);
                break;
            case "buildanbar":
                BuildStorehouse();
                break;
            case "openanbar":
                OpenAndWait(QuorPlugins.ShowGItemsPopup);
                break;
            case "exitanbar":
                GItemsPopup.instance?.Exit();
                GoOn(11);
                break;
            case "openMajarajoee":
                OpenAndWait(QuorPlugins.ShowAdventurePopup);
                break;
            case "openMap":
                OpenAndWait(QuorPlugins.ShowMapPopup);
                GoOn(16, .5f);
                break;
            case "openMapArea":
                // A second tap would zoom out again, and leave the next step nothing to point at.
                if (QuorPrefs.GetInt("area") != 1)
                    MapPopup.instance?.ClickMap(1);
                HidePanel();
                GoOn(17, .5f);
                break;
            case "openMaplevel":
                Run(LaunchFirstLevel());
                break;
            case "chooseCard1":
                cards = ListedCards();
                ChooseCard(3, next: 21);
                break;
            case "chooseCard2":
                ChooseCard(0, next: 20);
                break;
            case "chooseCard3":
                ChooseCard(1, next: 21);
                break;
            case "chooseCard4":
                HamleChooseCardPopup.instance?.AutoChoose();
                GoOn(22, .2f);
                break;
            case "startAttack":
                Run(StartAttack());
                break;
            case "showWinMaplevel":
                LeaveMap();
                break;
            case "taskchist":
                GoOn(PlayerPrefs.TutorialOver, .2f);
                break;
        }
    }

    static void Post(string action, Action<Reply> onReply) => QuorConnect.POST(Form.Action("holop", action), onReply);

    void ReceiveCoins()
    {
        if (QuorPrefs.GetInt("uco") > 0)
            HomeManager.instance?.TopBar.Receive(ItemIndex.Coins, this);
        GoOn(1);
    }

    /// <summary>Shows a building going up at once; the server hears of it with the step's report.</summary>
    void Raise(string building) => (World.Find(building) as BBadge)?.Set(badge => badge.clik = BBadge.Open).Init();

    /// <summary>Opens a screen and stores the next step, which is shown when someone calls <see cref="FreeClick"/>.</summary>
    void OpenAndWait(Action open)
    {
        (Allowclick, help) = (false, stepp + 1);
        HidePanel();
        open();
    }

    void BuyCard(bool closeShop)
    {
        Allowclick = false;
        HidePanel();
        (World.Find(FirstPack) as CardsPack)?.Buy();
        Run(WaitUntilCardPackOpened(() =>
        {
            OpenNewCardPackPopup.instance?.Exit();
            // What a refused purchase asks would lie beneath the tutorial, where nobody can answer it.
            foreach (var question in World.FindAll<SimplePopUp2>())
                question.Exit();
            if (closeShop)
                ShopPopup.instance?.Exit();
            GoOn(stepp + 1);
        }, RevealSeconds));
    }

    /// <summary>Runs <paramref name="func"/> when the card has been shown for so long, or as soon as it is clear that there is none to show.</summary>
    IEnumerable<Wait> WaitUntilCardPackOpened(Action func, float wait)
    {
        do
            yield return .5f;
        while (OpenNewCardPackPopup.instance == null && World.Find(FirstPack) is CardsPack { sending: true });

        var end = World.Time + wait;
        yield return Wait.Until(() => World.Time >= end || OpenNewCardPackPopup.instance == null);
        func();
    }

    void MeetGiant(Reply reply)
    {
        (help, BattleKind.Current) = (WarManager.TutorialGiantStep, BattleKind.WeekendGiant);
        (QuorPrefs.WarUser, QuorPrefs.UserWarCards, QuorPrefs.korfiasd, QuorPrefs.Ar12) = (reply["q"], reply["u"], reply["b"], reply["ar12"]);
        // This battle is not reported, so nothing else would fetch the card that the step after it shows.
        QuorConnect.SyncUserData(loading: false);
        World.Scenes.Load(SceneNames.War);
    }

    void BuildStorehouse()
    {
        Allowclick = false;
        HidePanel();
        ShowHideItems[InventoryButtonAt].Active = ShowHideItems[StorehouseAt].Active = true;
        Post("buildanbar", _ =>
        {
            GoOn(9);
            QuorConnect.SyncUserData();
        });
    }

    IEnumerable<Wait> LaunchFirstLevel()
    {
        (Allowclick, help) = (false, 18);
        HidePanel();
        if (MapPopup.instance is { } map)
        {
            if (map.sending)
                yield return Wait.Until(() => !map.sending);
            map.LunchLevel(0);
            yield return Wait.Until(() => !map.sending);
        }

        if (HamleChooseCardPopup.instance == null)
            RetryOrGoOn(MapPopup.instance != null);
    }

    /// <summary>
    /// The first card step chooses one card and leaves the others to the vizier's own choice at step 21; the steps for the second and
    /// third card are shown only to a game that resumes there.
    /// </summary>
    void ChooseCard(int position, int next)
    {
        if (cards.ElementAtOrDefault(position) is { Destroyed: false, thisData.cwhr: CardStatus.Free } card)
            card.ClickCard();
        GoOn(next, .2f);
    }

    /// <summary>Takes no further tap meanwhile, which would open and pay for a second battle.</summary>
    IEnumerable<Wait> StartAttack()
    {
        (Allowclick, help) = (false, WarManager.TutorialMapStep);
        var chooser = HamleChooseCardPopup.instance;
        chooser?.StartWar();
        var asked = chooser?.sending == true;
        yield return Wait.Until(() => chooser?.sending != true);

        // The battle's scene takes this one's place within a frame, so only a failure gets further.
        yield return .2f;
        RetryOrGoOn(asked);
    }

    void RetryOrGoOn(bool worthRetrying)
    {
        if (worthRetrying && retries-- > 0)
        {
            help = stepp;
            Restart();
        }
        else
        {
            FreeClick();
        }
    }

    void LeaveMap()
    {
        // The chooser and the hub are still there only if the battle never began.
        foreach (var popup in (QuorPopup?[])[CardsPopup.instance, MapPopup.instance, AdventurePopup.instance])
            popup?.BaseExit();
        GoOn(24, .2f);
    }
}
