/*
 * Lists the gain and upgrade sounds as recipes: a name, the volume it is played at, a target
 * loudness and a function that builds the mix. SoundBank gathers them into a dictionary by name,
 * so a name used twice would throw there. Nothing is synthesised until a recipe's Make calls the
 * function. Make also levels the result, so the gains in a mix set only the balance between its
 * layers.
 */
using static Tarnaval.Art.Sound.Noise;
using static Tarnaval.Art.Sound.Struck;
using static Tarnaval.Art.Sound.Tone;

namespace Tarnaval.Art.Sound;

/// <summary>Gains and upgrades. They keep to F G A C D, the bright notes of the village theme that plays behind them.</summary>
static class RewardSounds
{
    public static Recipe[] All =>
    [
        // Coins poured into a purse.
        new("Collect1", 0.7, -23, () => new Mix()
            .Add(0, Thud(190, 0.1), 0.4).Scatter(0, 0.38, 10, size => Metal(1700 + 1000 * size, 0.2), 0.55)
            .Run(0.02, 0.09, "G5 D6", hz => Chime(hz, 0.6), 0.45).InRoom(0.5, 0.12)),

        new("Collect2", 1, -22, () => new Mix()
            .Add(0, Bubble(350, 0.08), 0.5).Run(0.02, 0.07, "F5 A5 C6", hz => Chime(hz, 0.6), 0.6)
            .Scatter(0.16, 0.2, 4, size => Metal(2100 + 700 * size, 0.18), 0.2).InRoom(0.6, 0.14)),

        new("LevelUp", 1, -20, () => new Mix()
            .Add(0, Drums.Tom(), 0.4).Run(0, 0.06, "F4 G4 A4 C5 D5", hz => Santur(hz, 0.6), 0.7)
            .Add(0.33, Drums.Bak(), 0.4).Run(0.33, 0.012, "F4 C5 F5 A5", hz => Santur(hz, 1.3), 0.6)
            .Add(0.35, Chime(Pitch.Hz("F6"), 1.1), 0.2).InRoom(0.9, 0.18)),

        new("StarUp", 1, -20, () => new Mix()
            .Add(0, Swish(700, 3600, 0.5), 0.16).Run(0, 0.055, "C5 D5 F5 G5 A5 C6 D6", hz => Chime(hz, 0.5), 0.35)
            .Add(0.43, Bell(Pitch.Hz("F5"), 1.6), 0.7).Run(0.43, 0.01, "F3 C4", hz => Santur(hz, 1.3), 0.5)
            .Run(0.52, 0.09, "C7 A6 F6 C7 F7", hz => Chime(hz, 0.5), 0.11).InRoom(1.1, 0.22)),

        new("SkillUp", 0.85, -21, () => new Mix()
            .Add(0, Ney.Play(Note.Read("G4 C5 D5 G5:4"), 0.085)).Add(0, Swish(500, 2200, 0.3), 0.12)
            .Run(0.27, 0.08, "D6 G6", hz => Chime(hz, 0.8), 0.2).InRoom(0.8, 0.2)),

        // The smith's hammer, twice, then the quench.
        new("GearUp", 0.6, -21, () => new Mix()
            .Add(0, Metal(784, 0.35), 0.7).Add(0, Thud(170, 0.08), 0.4)
            .Add(0.19, Metal(1047, 0.9)).Add(0.19, Thud(200, 0.1), 0.5).Add(0.19, Puff(3000, 0.03), 0.3)
            .Add(0.3, Band(4200, 2600, 0.6).Burst(0.08), 0.1).Run(0.38, 0.06, "C5 G5 C6", hz => Santur(hz, 0.8), 0.4).InRoom(0.7, 0.15)),

        new("OpenCard", 0.5, -21, OpenCard),
    ];

    /// <summary>Suspense while the pack slides to the centre, and a flourish at 1.3 s, when it starts to dissolve.</summary>
    static Mix OpenCard()
    {
        // The flourish is placed from this, but the build-up has times of its own and must be
        // moved along with it.
        const double Reveal = 1.3;
        // The noise swells from 0.6 s to its height at 1.25 s and is gone by 1.35 s, just past the
        // reveal.
        var mix = new Mix().Add(0, Swish(300, 1400, 0.95), 0.2).Add(0.6, Band(900, 4000, 0.75, 2).Fade(0.65, 0.1), 0.1);
        // The last of the 16 notes starts at 15 * 0.075 = 1.125 s with a gain of 0.595, which
        // leaves a short breath before the reveal. Add changes the mix itself, so its result can
        // be dropped.
        foreach (var (step, note) in "C4 G4 C4 G4 D4 G4 D4 A4 F4 A4 G4 C5 G4 C5 A4 D5".Split(' ').Index())
            mix.Add(step * 0.075, Santur(Pitch.Hz(note), 0.4), 0.22 + 0.025 * step);
        // The room takes in the build-up too. The bell rings until 3.1 s and the room adds 1.1 s,
        // so 4.2 s are rendered before trimming.
        return mix.Add(Reveal, Drums.Tom(), 0.45).Run(Reveal, 0.02, "F3 C4 A4 F5", hz => Santur(hz, 1.7), 0.55)
            .Add(Reveal, Bell(Pitch.Hz("C6"), 1.8), 0.3)
            .Run(Reveal + 0.15, 0.11, "F6 A6 G6 C7 A6 D7 C7", hz => Chime(hz, 0.6), 0.09).InRoom(1.1, 0.2);
    }
}
