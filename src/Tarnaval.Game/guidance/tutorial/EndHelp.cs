namespace Tarnaval.Game.Guidance;

/// <summary>The tutorial's step counter, with a skip button that only asks for a little patience.</summary>
public sealed class EndHelp : View
{
    Label Step = null!;

    public EndHelp() => Size = new(256, 44);

    public static void ClickEnd() => QuorPlugins.ShowSimplePopupQUORHelp("رد کردن آموزش", "آموزش کوتاهه ، یک دقیقه دیگه تموم میشه", "crown");

    protected override void OnStart()
    {
        stepC();
        Every(.3f, stepC);
    }

    protected override Node Build() => Kit.Picture("kit/pill").Holding(
        Kit.Row(Step = Kit.Text(size: 18).Gold(), Kit.Button("رد کردن", ClickEnd, Tone.Turquoise).Size(96, 40)).Gap(4).Margin(12, 0, 2, 0).Mirrored());

    void stepC() => Step.Text = QuorConnect.GetLang("مرحله {0} از 25", PlayerPrefs.TutorialStep);
}
