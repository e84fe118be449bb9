namespace Tarnaval.Game.Adventures;

/// <summary>An event's reward: it glows over a button named "Collect" while it can be taken, and is ticked off once it has been.</summary>
/// <param name="collect">What the button does.</param>
sealed class Prize(Action collect) : View
{
    Node glow = null!, Collect = null!, Collected = null!;
    Particles sparkles = null!;

    public RewardCell Cell { get; private set; } = null!;

    public void Show(bool offered, bool collected) =>
        (glow.Active, Collect.Active, Collected.Active, Cell.Grey) = (offered, offered, collected, collected ? .8f : 0);

    public void Celebrate()
    {
        Cell.Pop();
        sparkles.Burst(24);
    }

    protected override Node Build()
    {
        Size = new(120, 140);
        return new Node(
            new Node(
                glow = Kit.Rays(176).Hidden(),
                Cell = new RewardCell(),
                Collected = Kit.Icon("check", 52).At(Align.TopRight, 14, 10).Named(nameof(Collected)).Hidden(),
                sparkles = Kit.Sparkles().Size(60)).Size(88).At(Align.Top),
            Collect = Kit.Button("دریافت", collect).Size(140, 58).Zoom(.82f).At(Align.Bottom).Named(nameof(Collect)).Pulsing(1.05f).Hidden());
    }
}
