/*
 * Shows the stored tutorial step by reading it again on a timer, so nobody has to report a change;
 * its button opens a popup and leaves the step as it is.
 */
namespace Tarnaval.Game.Guidance;

/// <summary>The tutorial's step counter, with a skip button that only asks for a little patience.</summary>
public sealed class EndHelp : View
{
    Label Step = null!;

    public EndHelp() => Size = new(304, 56);

    public static void ClickEnd() => QuorPlugins.ShowSimplePopupQUORHelp("رد کردن آموزش", "آموزش کوتاهه ، یک دقیقه دیگه تموم میشه", "crown");

    protected override void OnStart()
    {
        stepC();
        Every(.3f, stepC);
    }

    protected override Node Build() => Kit.Picture("kit/toast").Holding(
        Kit.Row(
            Step = Kit.Text(size: 18).Gold(),
            Kit.Button("رد کردن", ClickEnd, Tone.Turquoise).Size(112, 46).Set(skip => skip.Caption.FontSize = 20)).Gap(4).Margin(16, 0, 8, 0).Mirrored());

    /// <summary>
    /// The number is the stored zero-based step, so buycard, at index 3, reads as 3 of 25.
    /// </summary>
    void stepC() => Step.Text = QuorConnect.GetLang("مرحله {0} از 25", PlayerPrefs.TutorialStep);
}
