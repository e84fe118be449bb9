namespace Tarnaval.Game.Ui;

/// <summary>The first scene: the emblem, for three seconds.</summary>
public sealed class Logo : View
{
    protected override Node Build() => new Node(
        new Box(Theme.Night),
        Kit.Picture("title/logo").Size(640, 320).With(new FadeInEffect(.5f)).With(new Shine { Interval = 1.4f, Seconds = 1 })).With(new aaa());

    protected override void OnStart()
    {
        After(3, () => World.Scenes.Load(SceneNames.Splash));
        World.InBackground(() => Sprites.Preload("title/", "kit/"));
    }
}
