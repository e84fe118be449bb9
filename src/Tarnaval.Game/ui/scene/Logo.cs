namespace Tarnaval.Game.Ui;

/// <summary>The first scene: the emblem, for three seconds.</summary>
public sealed class Logo : View
{
    protected override Node Build() => new Node(
        new Box(Theme.Night),
        new Node(
            Kit.Picture("kit/pattern").Set(pattern => pattern.Fit = PictureFit.Tile),
            Kit.Picture("kit/glow").Size(1200).Set(glow => glow.Tint = Theme.Turquoise with { A = .55f }),
            Kit.Picture("title/sun").Size(704).Spinning(90),
            Kit.Sparkles().Size(880, 520).Set(sparkles => sparkles.Rate = 12)).With(new FadeInEffect(.8f)),
        Kit.Picture("title/logo").Size(640, 320).With(new FadeInEffect(.5f)).With(new Shine { Interval = 1.4f, Seconds = 1 })).With(new aaa());

    protected override void OnStart()
    {
        After(3, () => World.Scenes.Load(SceneNames.Splash));
        World.InBackground(() => Sprites.Preload("title/", "kit/"));
        // Once a frame has been drawn, so that the bitmaps are made at the size of the screen.
        After(.5f, () => PopupRehearsal.BeforeTheSplash(World));
        World.InBackground(() => Precompiler.Compile(typeof(Logo).Assembly, typeof(World).Assembly));
    }
}
