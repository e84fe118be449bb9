namespace Tarnaval.Game.Ui;

/// <summary>A building, large, on a patch of its village, with its level: the side panel of every building's popup.</summary>
/// <param name="picture">A key of the gallery.</param>
public sealed class Showcase(string picture) : View
{
    Picture building = null!;
    Particles sparkles = null!;

    public Badge Level { get; private set; } = null!;

    /// <summary>Shows the level, and celebrates when it has risen.</summary>
    public void ShowLevel(string level)
    {
        if (Level.Active && Level.Text != level)
            Celebrate();
        (Level.Text, Level.Active) = (level, true);
    }

    public void Celebrate()
    {
        building.Pop(1.12f);
        Level.Pop(1.5f);
        sparkles.Burst(28);
        SoundManager.PlaySound("Build");
    }

    protected override Node Build() => new(
        Kit.Scenery("kit/showcase", Kit.Rays(560).Alpha(.45f).At(0, 16)),
        building = Kit.Picture(picture).Margin(16, 24, 16, 12),
        Level = new Badge(72).At(Align.TopLeft, -8, 8).Mirrored().Hidden(),
        sparkles = Kit.Sparkles().Size(120));
}
