using static Tarnaval.Art.Sound.Noise;
using static Tarnaval.Art.Sound.Struck;
using static Tarnaval.Art.Sound.Tone;

namespace Tarnaval.Art.Sound;

/// <summary>The board, the two powers, falling buildings, the cave's sword blows and the end of a battle.</summary>
static class BattleSounds
{
    public static Recipe[] All =>
    [
        // A gem bursts. Several do so at once and add up, so each is quiet and the two are a consonant fourth apart.
        new("pp1", 0.3, -26, () => GemBurst(Pitch.Hz("A5"), 3)),
        new("pp2", 0.3, -26, () => GemBurst(Pitch.Hz("D6"), 4)),

        new("swhit1", 0.15, -30.5, () => SwordBlow(880, 170)),
        new("swhit2", 0.15, -30.5, () => SwordBlow(1120, 205)),
        new("kc", 0.6, -21, KillCircle),

        // The fireball leaves...
        new("fb1", 0.8, -22, () => new Mix()
            .Add(0, Thud(120, 0.2), 0.5).Add(0, Band(300, 1700, 0.75, 1.3).Burst(0.16).Flutter(26, 40, 0.4))
            .Add(0, Band(170, 320, 0.7).Burst(0.08), 0.7).Scatter(0.06, 0.45, 9, Spark, 0.3)),

        // ...and lands.
        new("fb2", 0.8, -18, () => new Mix()
            .Add(0, Thud(72, 0.6), 0.7).Add(0, Band(1500, 200, 0.6, 0.7).Burst(0.004)).Add(0, Band(260, 90, 1.3).Burst(0.02), 0.9)
            .Scatter(0.12, 0.85, 16, Spark, 0.22).InRoom(0.9, 0.18)),

        new("Crumble", 1, -22, () => new Mix()
            .Add(0, Stone(330, 0.16), 0.8).Add(0, Band(220, 100, 1.3).Burst(0.06), 0.6).Add(0.3, Thud(85, 0.3), 0.5)
            .Scatter(0.05, 0.7, 13, size => Stone(190 + 380 * size, 0.13), 0.9)
            .Scatter(0.35, 0.85, 17, size => Stone(700 + 900 * size, 0.05), 0.3)
            .Add(0.1, Band(1900, 900, 1.2).Burst(0.25), 0.12).InRoom(0.6, 0.12)),

        new("Win", 0.85, -18, () => new Mix()
            .Run(0, 0.13, "A4 D5 F#5 A5", hz => Santur(hz, 0.9), 0.8).Add(0, Drums.Tom(), 0.5).Add(0.26, Drums.Bak(), 0.5)
            .Add(0.39, Ney.Play(Note.Read("A5:2 F#5 G5 A5 ^D6:8"), 0.13), 0.5).Add(0.39, Drums.Tom(), 0.5)
            .Run(0.65, 0.13, "D4 G4 A4", hz => Santur(hz, 0.6), 0.6).Scatter(0.72, 0.3, 5, _ => Drums.Bak(), 0.3)
            .Add(1.04, Drums.Dohol(), 0.55).Add(1.04, Drums.Jingle()).Run(1.04, 0.025, "D3 A3 F#4 A4 D5", hz => Santur(hz, 2.2), 0.55)
            .Run(1.2, 0.13, "D6 F#6 A6 D7", hz => Chime(hz, 1), 0.1).InRoom(1.2, 0.2)),

        new("Lose", 0.85, -21, () => new Mix()
            .Add(0, Drums.Dohol(), 0.4).Run(0, 0.04, "G3 D4", hz => Santur(hz, 1.5), 0.45)
            .Add(0.08, Ney.Play(Note.Read("Bp4:1.5 A4 ^G4 ^Ep4:1.5 D4:4"), 0.23), 0.7)
            .Add(1.23, Drums.Tom(), 0.35).Run(1.23, 0.06, "D3 A3", hz => Santur(hz, 2), 0.5).InRoom(1.3, 0.22)),
    ];

    static Mix GemBurst(double hz, int shards) => new Mix()
        .Add(0, Bubble(hz / 2, 0.07), 0.8).Add(0.01, Chime(hz, 0.28), 0.6).Add(0, Puff(3000, 0.03), 0.15)
        .Scatter(0.03, 0.1, shards, size => Chime(hz * (2 + 1.5 * size), 0.09), 0.16);

    /// <summary>Played very low, so it is dense rather than spiky: that way it gets loud enough without clipping.</summary>
    static Mix SwordBlow(double bladeHz, double bodyHz) => new Mix()
        .Add(0, Swish(bladeHz, bladeHz * 2.5, 0.06), 0.4).Add(0.03, Metal(bladeHz, 0.5), 0.8).Add(0.045, Metal(bladeHz * 1.33, 0.4), 0.5)
        .Add(0.035, Thud(bodyHz, 0.2), 0.45).Add(0.03, Band(3200, 2200, 0.16, 3).Burst(0.004), 0.3);

    /// <summary>A ring of blades that gathers for a second and then whirls, cutting eight times.</summary>
    static Mix KillCircle()
    {
        const double Gathering = 1, Gap = 0.5;
        const int Cuts = 8;
        var mix = new Mix().Add(0, Bell(Pitch.Hz("D4"), 1.6), 0.55)
            .Add(0, Band(250, 1100, Gathering + 0.2, 3).Flutter(5, 14, 0.7).Fade(0.8, 0.25), 0.5)
            .Add(0.4, Drone.Swell(Pitch.Hz("D3"), Gathering + Cuts * Gap - 0.4).Flutter(8, 12, 0.6), 0.25);
        for (var cut = 0; cut < Cuts; cut++)
        {
            var (at, gain) = (Gathering + cut * Gap, 1 - 0.06 * cut);
            mix.Add(at - 0.12, Swish(600 + 30 * cut, 2200, 0.22), 0.55 * gain).Add(at, Thud(140, 0.14), 0.4 * gain)
                .Add(at, Metal(Pitch.Hz(cut % 2 == 0 ? "D6" : "A5"), 0.3), 0.3 * gain);
        }
        return mix.InRoom(0.7, 0.15);
    }
}
