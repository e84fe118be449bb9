namespace Tarnaval.Game.Guidance;

/// <summary>The first-run tutorial of a scene: it covers the screen with one button, shows the current step and runs that step's action at a tap.</summary>
public sealed partial class QUORHelp : View
{
    Job? sequence, delayedResume;

    /// <summary>A step has been shown in this scene.</summary>
    bool taught;

    public static QUORHelp? instance => World.Current.Instance<QUORHelp>();

    /// <summary>
    /// Whether the server's copy of the step ("hlp") has come to the last step, <see cref="PlayerPrefs.TutorialLastStep"/>. From then
    /// on the back key works and a popup does not close while one of the player's actions is in flight; before, neither. It is false
    /// until the session store is made.
    /// </summary>
    public static bool HandedOver => QuorPrefs.instace != null && QuorPrefs.GetInt("hlp") >= PlayerPrefs.TutorialLastStep;

    /// <summary>The back key's guard, which the game gives the engine: before <see cref="HandedOver"/> no screen takes the key.</summary>
    public static bool HoldsBack() => !HandedOver;

    /// <summary>A step's action runs only while this is true.</summary>
    public bool Allowclick { get; private set; } = true;

    /// <summary>The step being shown: "help" as it was when the sequence last started.</summary>
    public int stepp { get; private set; }

    /// <summary>The panel of <see cref="stepp"/>, if this scene has one.</summary>
    public HelpStep? Current => HelpSteps.ElementAtOrDefault(stepp);

    /// <summary>The persisted step.</summary>
    static int help { get => PlayerPrefs.TutorialStep; set => PlayerPrefs.TutorialStep = value; }

    /// <summary>The village's touch camera; the battle has none.</summary>
    static TouchCamera? CamMove => HomeManager.instance?.MobTCam;

    /// <summary>Reports the step that is left and shows the next. A screen that the tutorial waits for calls this when it is ready.</summary>
    public void FreeClick()
    {
        SaveHelpStep();
        Allowclick = true;
        Restart();
    }

    /// <summary>Leaves the tutorial's battle a little after the giant has fallen.</summary>
    public IEnumerable<Wait> backToHome2()
    {
        Allowclick = EndHelp.Active = false;
        HidePanel();
        yield return 1;
        // A giant that outlives the battle must not keep the player there.
        while (World.Tagged(WarTags.EnemyUnit).Count > 0 && WarManager.instance is { Gend: false })
            yield return .5f;
        yield return 4;
        backToHome();
    }

    public void backToHome()
    {
        // Or the village would open the weekend giant's popup over the next steps.
        BattleKind.Current = BattleKind.None;
        World.Scenes.Load(SceneNames.Home);
    }

    public void autoClick()
    {
        if (help == WarManager.TutorialGiantStep)
            BT.Press();
    }

    protected override void OnCreate()
    {
        SetUpScene();
        ShowHideItems.ForEach(item => item.Active = false);
    }

    protected override void OnStart() => Restart();

    /// <summary>In every frame, so that no quick tap slips through to a popup that has just opened.</summary>
    protected override void OnUpdate() => lasst();

    /// <summary>Keeps the tutorial above the popups, and beneath only what the player has to see whole or to answer.</summary>
    void lasst()
    {
        if (Parent!.Children.Skip(SiblingIndex + 1).All(StaysAbove))
            return;
        var above = Parent.Children.Where(StaysAbove).ToList();
        BringToFront();
        above.ForEach(node => node.BringToFront());

        static bool StaysAbove(Node node) => node is QuorToast or LoadingBar or OpenNewCardPackPopup or NoInternetPopup or SimplePopUp;
    }

    void Restart()
    {
        sequence?.Cancel();
        delayedResume?.Cancel();
        delayedResume = null;
        sequence = Run(HelpStepCheck_ShowHide());
    }

    /// <summary>Shows the current step, or finishes the tutorial once its last step has been done.</summary>
    IEnumerable<Wait> HelpStepCheck_ShowHide()
    {
        CamMove?.TakesInput = false;
        HidePanel();
        (BT.Clicked, stepp) = (null, help);
        BT.Active = Current != null;
        yield return .15f;

        if (Current is { } step)
            Show(step);
        else if (stepp >= PlayerPrefs.TutorialOver)
            Finish();
        else
            StandAside();
    }

    void Show(HelpStep step)
    {
        var Toshow = step.ObjectsToShow.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToList();
        foreach (var (position, item) in ShowHideItems.Index())
            item.Active = Toshow.Contains(position);
        Allowclick = taught = step.Active = EndHelp.Active = true;
        step.Carry(EndHelp);
        BT.Clicked = () =>
        {
            if (Allowclick)
                Act(step.StepName);
        };
        if (step.StepName is "givecoin" or "qoolcardadded")
            SoundManager.PlayIdleMusic();
    }

    void Finish()
    {
        foreach (var item in ShowHideItems.Except(ShowHideItemsExcept))
            item.Active = true;
        Active = EndHelp.Active = false;
        CamMove?.TakesInput = !QuorPopup.AnyOpen;
        stepp = PlayerPrefs.TutorialOver;
        // The back key and the village's stage go by the server's copy of the step.
        SaveHelpStep(then: taught ? () => QuorConnect.SyncUserData(loading: false) : null);
    }

    /// <summary>The step is played in another scene, such as the map battle between the village's steps: keep out of its way, and say nothing.</summary>
    void StandAside()
    {
        Active = EndHelp.Active = false;
        CamMove?.TakesInput = !QuorPopup.AnyOpen;
    }

    void SaveHelpStep(Action? then = null) => QuorConnect.POST(Form.Action("holop", "uphlp").Add("help", stepp), _ => then?.Invoke(), loading: false);

    void HidePanel() => Current?.Active = false;

    /// <summary>Stores the next step and resumes after a while. Further taps meanwhile neither put that off nor resume twice.</summary>
    void GoOn(int next, float delay = 0)
    {
        help = next;
        if (delay == 0)
            FreeClick();
        else
            delayedResume ??= After(delay, FreeClick);
    }
}
