/*
 * Chooses the team for the battle kind in BattleKind.Current against QuorPrefs.WarUser, both of
 * which must be set before the window is built. On start it posts the opponent, and the reply may
 * fill the last slot with a clan card. Fight then makes two requests in turn: the first fetches
 * the board, the second opens the war with the team, and only a positive war id leads on to the
 * battle scene. Loading stays up between the two and drops at the step that fails.
 */
namespace Tarnaval.Game.Cards;

/// <summary>The attack chooser, where every battle of the battle scene starts. See <see cref="BattleHandOff"/>.</summary>
public sealed class HamleChooseCardPopup : TeamChooser
{
    const int SmallestTeam = 4;

    public static HamleChooseCardPopup? instance => World.Current.Instance<HamleChooseCardPopup>();

    protected override int qaren => BattleHandOff.PriceOf(BattleKind.Current);

    protected override string[] Colours => ["g", "r", "b", "y", "p"];

    /// <summary>The slot of the card that the clan lends.</summary>
    CardSlot EtehadCard => Slots.Slots[^1];

    /// <summary>
    /// Brings back the search page that OnStart has hidden, and for a map battle the map popup as
    /// well.
    /// </summary>
    public override void ListLeft()
    {
        if (BattleKind.Current == BattleKind.Map)
            QuorPlugins.ShowMapPopup();
        GharatPopup.instance?.SearchPage.Active = true;
    }

    protected override Node Build()
    {
        var opponent = QuorPrefs.WarUser;
        var Rpower = new Amount("icons/power", 30).InInk().Set(power => power.Number.Text = QuorPlugins.KMBMaker(opponent["p"].Int));
        var giant = BattleKind.IsGiant(BattleKind.Current);
        // A giant's face comes from the kind of the first card in its "sc", any other opponent's
        // from the avatar number in "a".
        var face = giant ? AssetManager.PicCards[new CardRecord(opponent["sc"][0]).KindId] : AssetManager.Avatar[opponent["a"].Int];
        var rival = Contender(new Picture(face), Kit.Verbatim(opponent["n"].Text, 18), Rpower);
        var window = Window("انتخاب سپاه", CardStatus.ChosenForAttack, [.. Colours, "o"], rival);
        EtehadCard.Background.Add(Kit.Text("کارت اتحاد", 16).Size(96, 24).At(Align.Bottom, 0, 16));
        return window;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Loading.Active = true;
        GharatPopup.instance?.SearchPage.Active = false;
        QuorConnect.POST(Form.Action("hoomela", "stoop1").Add("com", QuorPrefs.WarUser.ToString()).Add("gt", BattleKind.Current), reply =>
        {
            if (new CardRecord(reply["etc"]).Exists)
                EtehadCard.Fill(new CardItemData(reply["etc"]), takeBack: null);
            // Follows the sending flag instead of going straight to false, so that this reply does
            // not hide the indicator while a fight request is still out.
            Loading.Active = sending;
            ShowPower();
            QuorConnect.SyncUserData();
        });
    }

    protected override void Fight(Json team)
    {
        // Three cards end here with the toast; four go on.
        if (team.Count < SmallestTeam)
        {
            QuorPlugins.ShowToast("حداقل 4 رنگ کارت برای جنگ انتخاب کنید");
            return;
        }

        Loading.Active = Send(Form.Action("nmat2").Add("sat", 1), board =>
        {
            // One expression sets the indicator and decides: a refused board, or a popup destroyed
            // during the wait, clears Loading and stops before anything is stored.
            if (!(Loading.Active = board.Accepted && !Destroyed))
                return;
            QuorPrefs.korfiasd = board;
            OpenWar(BattleKind.Current, team);
        });
    }

    void OpenWar(string kind, Json team) =>
        Send(Form.Action("hoomela", "starwar2").Add("gt", kind).Add("c", QuorPrefs.WarUser.ToString()).Add("u", team.ToString()), war =>
        {
            if (!(Loading.Active = war["wid"].Int > 0))
                return;
            // The war id, the team and "ar12" are stored before LoadBattle starts the change of
            // scene.
            QuorPlayerPrefs.SetInt("ww3", war["wid"].Int);
            (QuorPrefs.UserWarCards, QuorPrefs.Ar12) = (team, war["ar12"]);
            if (kind == BattleKind.ClanGiant)
                PlayerPrefs.SetInt("fyacy", 1);
            LoadBattle();
        });

    void LoadBattle()
    {
        // The tutorial's map step loads the scene directly; otherwise the home manager, if there
        // is one, shows its leaving animation and runs the load.
        if (PlayerPrefs.TutorialStep == WarManager.TutorialMapStep)
        {
            World.Scenes.Load(SceneNames.War);
        }
        else if (HomeManager.instance is { } home)
        {
            home.SceneChangerLeave.Active = true;
            home.Run(home.LoadYourAsyncScene(SceneNames.War, home.StartGame, .5f));
        }
    }
}
