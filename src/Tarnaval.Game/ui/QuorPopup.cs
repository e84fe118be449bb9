namespace Tarnaval.Game.Ui;

/// <summary>The base of the popups: it quiets the village beneath, grows into view, watches the back key and guards its close.</summary>
public abstract class QuorPopup : Screen, IBackable
{
    const float OpeningScale = .85f;

    /// <summary>The popups that hide the village's controls while they are open.</summary>
    static readonly string[] HidePops =
    [
        nameof(AhangariPopup), nameof(AsiabEtehadPopup), nameof(BorjeEtehadPopup), nameof(MakhfigahPopup), nameof(MosaferKhonePopup),
        nameof(CardsPopup), nameof(EtehadPopup), nameof(AdventurePopup), nameof(EventsPopup), nameof(HozePopUp), nameof(GharatPopup),
        nameof(RankingsPopup), nameof(ShopPopup), nameof(TownHallPopup),
    ];

    /// <summary>One that closes in this frame does not count, or the village's camera would stay off for good.</summary>
    public static bool AnyOpen => World.Current.FindAll<QuorPopup>().Any(popup => !popup.Lineage().Any(node => node.Doomed));

    /// <summary>What grows into view and goes when the popup closes: itself, unless it is a part of a larger screen.</summary>
    protected virtual Node Root => this;

    /// <summary>The popup's close button. A popup with more to do when it closes overrides this, and ends with the base.</summary>
    public virtual void Exit() => BaseExit();

    /// <summary>Closes without what an override of <see cref="Exit"/> adds, unless one of the player's actions is in flight.</summary>
    public void BaseExit()
    {
        if (QuorConnect.sending && QUORHelp.HandedOver && !Root.Doomed && !Destroyed)
            QuorPlugins.ShowToast("در حال انجام عملیات ... صبر کنید");
        else
            Dismiss();
    }

    /// <summary>Closes whatever is in flight.</summary>
    protected void Dismiss()
    {
        if (Root.Doomed || Destroyed)
            return;
        CancelCalls();
        Root.Destroy();
        if (!AnyOpen)
            HomeManager.instance?.camOn();
        SoundManager.PlaySound("Click");
        HomeManager.instance?.ShowControls(true);
    }

    protected override void OnCreate()
    {
        HomeManager.instance?.camOff();
        SoundManager.PlaySound("Click");
        if (HidePops.Contains(GetType().Name))
            HomeManager.instance?.ShowControls(false);
    }

    protected override void OnStart()
    {
        Root.Scale = new(OpeningScale);
        Root.ScaleTo(1, .3f, Ease.OutQuad);
    }

    /// <summary>The topmost popup takes the press. The tutorial holds the key for all screens (<see cref="QUORHelp.HoldsBack"/>).</summary>
    public bool Back()
    {
        if (Closable)
            BackKey();
        return true;
    }

    /// <summary>A window that shows no close button, such as a notice that ends the game, is not closed by the back key either.</summary>
    bool Closable => Root.Tree().FirstOrDefault(static node => node is Button { Name: "Exit" }) is not { } close || close.Shown;

    /// <summary>Closes as the close button would, but without what an override of <see cref="Exit"/> adds.</summary>
    protected virtual void BackKey() => BaseExit();
}
