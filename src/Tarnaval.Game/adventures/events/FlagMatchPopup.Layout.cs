/*
 * Lays out the flag match and fills the fields that the other half of the class writes to. Build
 * must have run before Fill, which expects four steps, both banners, the bar and the labels. The
 * bar, the gem and the poles share one height, derived from BarLevel.
 */
namespace Tarnaval.Game.Adventures;

public sealed partial class FlagMatchPopup
{
    /// <summary>The height of the bar above the bottom of the stage.</summary>
    const float BarLevel = 100;

    Label EndTimer = null!, ColorText = null!, AlldamageText = null!;
    Bar LoadingBar = null!;
    FlagMatchStep[] Steps = null!;
    Picture[] banners = null!;
    Picture gem = null!;

    protected override Node Build()
    {
        banners = [Banner(-400), Banner(400)];
        // The steps start a quarter of the bar apart, at X -257, 0, 257 and 514. Fill later moves
        // the first three to their scores, while the fourth keeps 514, the bar's right end.
        // Subtracting the step's own BarLevel gives 100 - 68 = 32, which brings each pole's
        // crossing point to the bar's level.
        Steps = [.. Enumerable.Range(0, 4).Select(index =>
            new FlagMatchStep(Collect).Named($"Step{index}").At(Align.Bottom, BarLength * (index - 1) / 4, BarLevel - FlagMatchStep.BarLevel).Hidden())];
        // Half the height of 40 is taken off, so the bar's middle lies at BarLevel; the gem does
        // the same with half of 80.
        LoadingBar = new Bar("gold").Size(BarLength + 6, 40).At(Align.Bottom, 0, BarLevel - 20).Set(bar => bar.Filling.FillFrom = FillFrom.Left);
        return Stage.Scene("tourney", Stage.Specks("confetti", Color.White, 16), Exit,
        [
            .. banners,
            Stage.TitlePlate(Kit.Title("مسابقه پرچم")),
            Scoreboard().Size(568, 256).At(Align.Top, 0, -96).Entering(EffectType.ToBottom),
            LoadingBar,
            gem = new Picture().Size(80).At(Align.Bottom, -BarLength / 2 - 16, BarLevel - 40),
            .. Steps,
        ]);
    }

    static Picture Banner(float x) => new Picture().Size(210, 280).At(x, 136);

    Node Scoreboard() => Kit.Well(Kit.Column(
        ColorText = Kit.Text(size: 30).Height(40),
        Kit.Text("هر آسیبی که کارت‌های این رنگ در نبرد بزنند امتیاز شماست", 19).Coloured(Theme.Parchment).Height(28),
        Kit.Row(Kit.Icon("swords", 56), AlldamageText = Kit.Plain(size: 52).Gold().Snug()).Gap(16),
        Stage.Clock(EndTimer = Kit.Plain(size: 26))), 20).Holding(Kit.Picture("kit/frame").Margin(-4));
}
