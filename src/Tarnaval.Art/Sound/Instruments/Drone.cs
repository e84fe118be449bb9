namespace Tarnaval.Art.Sound;

/// <summary>A held, slowly beating chord of root and fifth.</summary>
static class Drone
{
    /// <summary>A life so long that the strings lose little over one swell.</summary>
    const double Held = 12;

    static readonly Overtone[] Chord =
    [
        new(1, 0.5, Held), new(1.5, 0.25, Held), new(2, 0.25, Held), new(2.003, 0.12, Held), new(3, 0.12, Held), new(3.005, 0.07, Held),
        new(4, 0.06, Held), new(4.507, 0.03, Held), new(6.008, 0.02, Held),
    ];

    /// <summary>One breath of the drone, which rises and falls over the given seconds.</summary>
    public static float[] Swell(double hz, double seconds) =>
        Resonator.Strike(hz, seconds, Chord).Fade(seconds * 0.4, seconds * 0.4);
}
