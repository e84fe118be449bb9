using static Tarnaval.Art.Sound.Noise;
using static Tarnaval.Art.Sound.Struck;
using static Tarnaval.Art.Sound.Tone;

namespace Tarnaval.Art.Sound;

/// <summary>
/// What a hit sounds like, by the striker's colour letter: "Gem_r_i" is any red hit, and "Gem_r_p" is laid over it when a
/// missile lands. So the first kind is low and has the weight, and the second is high and light.
/// </summary>
static class HitSounds
{
    public static Recipe[] All =>
    [
        // Green: a wooden staff, and an arrow through leaves.
        Blow('g', 165, mix => mix.Add(0, Wood(392, 0.17)).Add(0.01, Puff(2600, 0.13).Flutter(55, 35, 0.7), 0.25)),
        Missile('g', 2600, mix => mix
            .Add(Flight, Wood(700, 0.1)).Add(Flight, Glide(310, 290, 0.2, 1).Burst(0.004).Flutter(38, 30, 0.9), 0.4)),

        // Red: fire.
        Blow('r', 140, mix => mix.Add(0, Band(1100, 380, 0.26).Burst(0.012)).Scatter(0.03, 0.16, 5, Spark, 0.4)),
        Missile('r', 1500, mix => mix.Add(Flight, Band(900, 2400, 0.2, 2).Burst(0.01)).Scatter(Flight, 0.2, 6, Spark, 0.5)),

        // Blue: water.
        Blow('b', 180, mix => mix.Add(0, Puff(1700, 0.14), 0.4).Scatter(0.01, 0.12, 3, size => Bubble(380 + 300 * size, 0.09), 0.8)),
        Missile('b', 2000, mix => mix.Add(Flight, Bubble(980, 0.09)).Add(Flight + 0.06, Bubble(1320, 0.07), 0.4)),

        // Yellow: bright bronze.
        Blow('y', 195, mix => mix.Add(0, Metal(880, 0.3), 0.8).Add(0, Puff(2800, 0.04), 0.3)),
        Missile('y', 3100, mix => mix.Add(Flight, Metal(1568, 0.22), 0.8).Add(Flight, Wood(520, 0.05), 0.4)),

        // Orange: a heavy shield, and a sling stone.
        Blow('o', 125, mix => mix.Add(0, Metal(294, 0.34)).Add(0, Stone(620, 0.06), 0.5)),
        Missile('o', 1200, mix => mix.Add(Flight, Stone(587, 0.15)).Add(Flight + 0.08, Stone(760, 0.07), 0.35)),

        // Purple: magic.
        Blow('p', 150, mix => mix
            .Add(0, Glide(1175, 392, 0.24, 0.4).Burst(0.005).Flutter(34, 20, 0.6), 0.7).Add(0.03, Chime(1175, 0.26), 0.2)),
        Missile('p', 3500, mix => mix
            .Add(0, Glide(2000, 784, 0.12).Burst(0.02), 0.5).Run(Flight, 0.04, "G6 D6 A6", hz => Chime(hz, 0.18), 0.4)),

        // The campaign's soldiers: leather and mail.
        Blow('m', 210, mix => mix.Add(0, Puff(800, 0.11)).Scatter(0.015, 0.09, 4, size => Metal(2200 + 900 * size, 0.07), 0.2)),
        Missile('m', 2300, mix => mix.Add(Flight, Wood(470, 0.13)).Add(Flight, Puff(1400, 0.07), 0.6)),

        // A giant: a club that shakes the ground, and a hurled rock.
        Blow('q', 82, mix => mix
            .Add(0, Band(420, 150, 0.45).Burst(0.006)).Scatter(0.05, 0.28, 5, size => Stone(300 + 400 * size, 0.08), 0.4)),
        Missile('q', 700, mix => mix.Add(Flight, Stone(220, 0.25)).Scatter(0.1, 0.2, 4, size => Stone(600 + 600 * size, 0.05), 0.35)),
    ];

    /// <summary>The seconds of a missile's flight that are heard before it lands.</summary>
    const double Flight = 0.035;

    static Recipe Blow(char colour, double bodyHz, Func<Mix, Mix> finish) =>
        new($"Gem_{colour}_i", 0.3, -28, () => finish(new Mix().Add(0, Thud(bodyHz, 22 / bodyHz), 0.6)));

    static Recipe Missile(char colour, double airHz, Func<Mix, Mix> finish) =>
        new($"Gem_{colour}_p", 0.35, -30, () => finish(new Mix().Add(0, Swish(airHz, airHz / 2, Flight * 1.6), 0.35)));
}
