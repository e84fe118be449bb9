/*
 * Build lays out the splash scene and fills the fields that the rest of the class works with:
 * OnUpdate writes LoadingText, isLoadHome fades the fadeouts and OnDestroy forgets the heroes'
 * frames. The night box and the popup canvases stay outside fadeouts, so they remain when the rest
 * has gone.
 */
using Tarnaval.Art.Heroes;

namespace Tarnaval.Game.Core;

public sealed partial class SplashManager
{
    protected override Node Build()
    {
        fadeouts =
        [
            Kit.Backdrop("title/splash"),
            new Particles(Sprites.Get("fx/dot"))
            {
                Rate = 6, Color = Theme.Gold, Life = (3, 6), Speed = (8, 24), Direction = (50, 130), Diameter = (6, 12),
            }.Size(1280, 300).At(0, -140),
            new Node(heroes = [Hero(66, 280, -300, -246), Hero(65, 360, -480, -276), Hero(64, 280, 300, -246), Hero(19, 360, 480, -276)]),
            Kit.Picture("title/logo").Size(560, 280).At(0, 190).With(new Shine { Interval = 3, Seconds = 1.2f }),
            Kit.Glass(Kit.Row(Kit.Spinner().Size(40), LoadingText = Kit.Text().Wrapped())).Size(520, 72).At(Align.Bottom, 0, 24),
        ];
        return new Node(new Box(Theme.Night), new Node(fadeouts), Kit.PopupCanvases()).With(new MobileRatioFixer());
    }

    /// <summary>
    /// The sign of x picks the side: at 300 a hero faces left and slides left, at -300 the reverse.
    /// The height grows with size, so 280 at -246 is placed at -134.
    /// </summary>
    static Animator Hero(int id, float size, float x, float y) =>
        Kit.Figure(id, Motion.Idle, size, facesLeft: x > 0).At(x, y + size * .4f)
            .With(new MoveEffect { effectType = x > 0 ? EffectType.ToLeft : EffectType.ToRight, space = 160, duration = .8f, fadeIn = true });
}
