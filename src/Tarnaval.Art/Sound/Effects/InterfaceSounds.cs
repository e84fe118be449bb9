using static Tarnaval.Art.Sound.Noise;
using static Tarnaval.Art.Sound.Struck;
using static Tarnaval.Art.Sound.Tone;

namespace Tarnaval.Art.Sound;

/// <summary>Taps, cards and windows. These are heard the most, so they are the shortest and the softest.</summary>
static class InterfaceSounds
{
    public static Recipe[] All =>
    [
        new("Click", 1, -26, () => new Mix().Add(0, Wood(784, 0.09)).Add(0, Thud(290, 0.04), 0.3).Add(0, Puff(2400, 0.012), 0.12)),
        new("Pop1", 0.7, -24, () => new Mix().Add(0, Bubble(440, 0.12)).Add(0, Puff(1300, 0.015), 0.2)),
        new("Pop2", 0.7, -24, () => new Mix().Add(0, Bubble(587, 0.09)).Add(0.045, Bubble(880, 0.08), 0.45)),
        new("Cardchoose1", 0.4, -24, () => CardLaid(2200, "D5 A5")),
        new("Cardchoose2", 0.4, -24, () => CardLaid(2700, "F5 C6")),
        new("CardUnchoose", 0.45, -26, () => new Mix()
            .Add(0, Swish(2400, 900, 0.12), 0.3).Run(0.02, 0.06, "A4 D4", hz => Santur(hz, 0.3))),

        // A pack of cards riffled open.
        new("ChooseCardPopup", 0.45, -27, () => new Mix()
            .Add(0, Swish(900, 2600, 0.3).Flutter(22, 40, 0.9), 0.5).Run(0.14, 0.035, "D4 A4 D5", hz => Santur(hz, 0.55), 0.5)),

        new("Whoosh", 1, -27, () => new Mix().Add(0, Swish(350, 1500, 0.26)).Add(0.12, Swish(1300, 500, 0.26), 0.55)),

        // Two muted, falling knocks: a shake of the head rather than an alarm.
        new("Refuse", 1, -25, () => new Mix()
            .Run(0, 0.13, "F4 C#4", hz => Wood(hz, 0.2), 0.7)
            .Run(0, 0.13, "F3 C#3", hz => Glide(hz * 1.06, hz, 0.2, 1).Burst(0.008), 0.6)),

        // Three blows of a mallet, and the work stands.
        new("Build", 1, -22, () => new Mix()
            .Run(0, 0.17, "F4 G4 A4", Mallet)
            .Run(0.54, 0.03, "F4 C5 F5", hz => Santur(hz, 0.9), 0.4).Add(0.6, Chime(Pitch.Hz("F6"), 0.7), 0.1).InRoom(0.5, 0.12)),
    ];

    static float[] Mallet(double hz) =>
        new Mix().Add(0, Wood(hz, 0.16)).Add(0, Thud(hz / 2.5, 0.09), 0.5).Add(0, Puff(1800, 0.03), 0.4).Render();

    static Mix CardLaid(double paperHz, string notes) => new Mix()
        .Add(0, Swish(paperHz / 2, paperHz, 0.06), 0.3).Add(0.03, Thud(paperHz / 11, 0.06), 0.35)
        .Run(0.03, 0.055, notes, hz => Santur(hz, 0.38));
}
