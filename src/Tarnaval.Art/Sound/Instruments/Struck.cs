namespace Tarnaval.Art.Sound;

/// <summary>Things that ring when struck. Each takes a pitch and the seconds it takes to die away.</summary>
static class Struck
{
    static readonly Overtone[] SanturCourse = [.. Enumerable.Range(1, 16).SelectMany(SanturHarmonic)];

    public static float[] Santur(double hz, double seconds) => Resonator.Strike(hz, seconds, SanturCourse);

    /// <summary>A small, pure bell.</summary>
    public static float[] Chime(double hz, double seconds) => Resonator.Strike(hz, seconds,
        [new(1, 0.7, 1), new(1.003, 0.25, 0.8), new(2, 0.14, 0.55), new(3.01, 0.09, 0.3), new(5.4, 0.04, 0.1)]);

    /// <summary>A caravan bell, with a hum below its note.</summary>
    public static float[] Bell(double hz, double seconds) => Resonator.Strike(hz, seconds,
    [
        new(0.5, 0.2, 1), new(1, 0.5, 0.9), new(1.004, 0.2, 0.9), new(1.5, 0.12, 0.5),
        new(2, 0.22, 0.5), new(2.67, 0.12, 0.3), new(4.07, 0.07, 0.2),
    ]);

    /// <summary>A blade, an anvil or a coin, by its pitch.</summary>
    public static float[] Metal(double hz, double seconds) => Resonator.Strike(hz, seconds,
    [
        new(1, 0.5, 1), new(1.47, 0.28, 0.7), new(2.09, 0.22, 0.55),
        new(2.76, 0.16, 0.4), new(3.62, 0.09, 0.25), new(5.1, 0.05, 0.15),
    ]);

    public static float[] Wood(double hz, double seconds) =>
        Resonator.Strike(hz, seconds, [new(1, 0.8, 1), new(1.58, 0.15, 0.4), new(2.57, 0.28, 0.45), new(4.2, 0.1, 0.25)]);

    public static float[] Stone(double hz, double seconds) =>
        new Mix().Add(0, Metal(hz, seconds), 0.6).Add(0, Noise.Puff(hz * 1.6, seconds * 0.7), 0.8).Render();

    /// <summary>
    /// The strings of a course are never quite in tune, which makes the shimmer; steel stretches the harmonics a little,
    /// and the mallet, landing near the bridge, leaves out those that have a node there.
    /// </summary>
    static Overtone[] SanturHarmonic(int n)
    {
        var ratio = n * Math.Sqrt(1 + 0.00012 * (n * n - 1));
        var gain = 0.5 * Math.Sin(n * Math.PI / 7.4) / Math.Pow(n, 1.35);
        var life = 1 / (1 + 0.2 * (n - 1));
        return [new(ratio, gain, life), new(ratio * 1.0017, gain * 0.5, life * 0.8), new(ratio * 0.9988, gain * 0.6, life * 0.3)];
    }
}
