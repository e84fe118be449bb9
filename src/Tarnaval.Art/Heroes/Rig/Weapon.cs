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
            using var scope = p.At(0, (Length - ShortReach) * (a.Pose.Choke - 1));
            p.Fill("M-6-36L-8-8L-10-26ZM6-34L10-22L8-4Z", air);
        }
        else if (Style is Style.Swing or Style.Smash)
        {
            using var scope = p.At(0, 0, 0, Length / 42);
            p.Fill("M0-42C-18-45-38-34-46-12C-34-26-16-26 0-15Z", a.Main.Light.Faded(.55f));
            p.Fill("M0-42C-18-45-38-34-46-12C-36-31-16-38 0-33Z", air);
        }
    }
}
