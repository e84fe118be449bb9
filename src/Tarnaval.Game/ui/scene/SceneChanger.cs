namespace Tarnaval.Game.Ui;

/// <summary>The curtain that covers the screen while the next scene loads.</summary>
public sealed class SceneChanger : View
{
    /// <summary>Keeps the curtain above whatever opens after it.</summary>
    public bool keepLast { get; init; } = true;

    protected override Node Build() => new Node(
        Kit.Backdrop("kit/curtain"),
        Kit.Column(Kit.Spinner().Size(88), Kit.Text(size: 28).Gold().Size(400, 48).With(new LoadingText("در حال بارگذاری"))).Size(400, 160))
        .Solid().With(new FadeInEffect(.2f));

    protected override void OnUpdate()
    {
        if (keepLast)
            BringToFront();
    }
}
