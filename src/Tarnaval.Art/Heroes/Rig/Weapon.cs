namespace Tarnaval.Art.Heroes;

/// <summary>A weapon, drawn upright from its grip at (0, 0) with its edge to the right. It rises <paramref name="Length"/> units.</summary>
internal sealed record Weapon(Style Style, float Length, Part Picture)
{
    /// <summary>The most that may stand out of the hand when a long weapon is held short.</summary>
    const float ShortReach = 40;

    public Part Grip { get; init; } = Hands.Fist;

    public void Draw(Pen p, Actor a)
    {
        if (a.Pose.Streak)
            DrawStreak(p, a);
        using (p.At(0, Math.Max(0, Length - ShortReach) * a.Pose.Choke))
            Picture(p, a);
    }

    void DrawStreak(Pen p, Actor a)
    {
        var air = Palette.White.AsTone().Faded(.75f);
        if (Style == Style.Thrust)
        {
            p.Fill("M-6-36L-8-8L-10-26ZM6-34L10-22L8-4Z", air);
        }
        else if (Style == Style.Swing)
        {
            using var scope = p.At(0, 0, 0, Length / 42);
            p.Fill("M0-42C-14-44-28-38-37-26C-24-31-12-28 0-19Z", a.Main.Light.Faded(.55f));
            p.Fill("M0-42C-14-44-28-38-37-26C-26-35-12-38 0-34Z", air);
        }
    }
}
