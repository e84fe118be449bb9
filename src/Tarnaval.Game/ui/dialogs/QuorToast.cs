namespace Tarnaval.Game.Ui;

/// <summary>A message that stays above the popups for a while and takes no taps.</summary>
public sealed class QuorToast : View
{
    const float RestingScale = .8f, FadeSeconds = .3f;

    /// <summary>The message.</summary>
    public Label matn { get; private set; } = null!;

    public void Show(string text, int time, float scale)
    {
        matn.Text = text;
        // Toasts share one place, so the newest makes way for itself.
        foreach (var older in World.FindAll<QuorToast>().Where(toast => toast != this))
            older.Visible = false;
        this.ScaleTo(RestingScale * scale, 1, Ease.OutQuad);
        After(time, () =>
        {
            this.FadeTo(0, FadeSeconds);
            After(FadeSeconds, Destroy);
        });
    }

    protected override void OnCreate() => Scale = new(RestingScale);

    protected override void OnStart() => Every(.25f, BringToFront);

    protected override Node Build() => Kit.Framed("kit/toast", matn = Kit.Text(size: 32).Wrapped().Margin(16, 0), 12)
        .Size(880, 104).At(0, 320).With(new MoveEffect { space = 24, duration = .2f, fadeIn = true });
}
