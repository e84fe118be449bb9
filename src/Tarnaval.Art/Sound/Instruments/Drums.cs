namespace Tarnaval.Art.Sound;

/// <summary>The strokes of the tombak, the goblet drum, and of its two companions.</summary>
static class Drums
{
    /// <summary>The tombak's deep stroke, in the middle of the skin.</summary>
    public static float[] Tom() => new Mix()
        .Add(0, Tone.Glide(150, 108, 0.34, 0.35).Burst(0.002), 0.7).Add(0, Skin(147, 0.3), 0.5)
        .Add(0, Noise.Puff(700, 0.04), 0.25).Render();

    /// <summary>The tombak's sharp stroke, at the rim.</summary>
    public static float[] Bak() => new Mix().Add(0, Skin(440, 0.22), 0.75).Add(0, Noise.Puff(2400, 0.06), 0.7).Render();

    /// <summary>One fingertip of a roll.</summary>
    public static float[] Finger() => new Mix().Add(0, Skin(330, 0.15), 0.36).Add(0, Noise.Puff(1600, 0.035), 0.28).Render();

    /// <summary>The big war drum.</summary>
    public static float[] Dohol() => new Mix()
        .Add(0, Tone.Glide(125, 70, 0.5, 0.6).Burst(0.003), 0.8).Add(0, Skin(110, 0.45), 0.5).Add(0, Noise.Puff(450, 0.1), 0.4).Render();

    /// <summary>The rings inside a frame drum.</summary>
    public static float[] Jingle() => new Mix()
        .Add(0, Noise.Band(6000, 5000, 0.11, 2).Burst(0.005), 0.26)
        .Scatter(0, 0.04, 5, size => Struck.Metal(3400 + 1500 * size, 0.12), 0.14).Render();

    static float[] Skin(double hz, double seconds) => Resonator.Strike(hz, seconds,
        [new(1, 0.6, 1), new(1.59, 0.4, 0.7), new(2.14, 0.3, 0.55), new(2.65, 0.2, 0.4), new(3.16, 0.15, 0.3), new(4.06, 0.1, 0.25)]);
}
