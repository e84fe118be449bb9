/*
 * Scores the looping piece "bgHome", which the recipe renders through its Compose delegate.
 * Compose sets two-bar phrases one after another on santur or flute and joins the two players from
 * bar 16; Accompany adds bass, drone, drums and bells to the same Ensemble. The phrases, the bass
 * lines and the bar numbers must together fit the 20 bars from which the loop's length is worked
 * out.
 */
namespace Tarnaval.Art.Sound;

/// <summary>
/// A calm piece in Shur on D (D Ep F G A Bb C). The santur asks and the ney answers; then the ney climbs and the santur
/// leads it back down; at last they play the opening together.
/// </summary>
static class VillageTheme
{
    const double Pulse = 0.375;
    const int PulsesPerBar = 8;
    const int Bars = 20;

    const string Question = "C4 D4 F4 G4 G4~:2 F4 Ep4 | F4 G4 A4:.5 G4:.5 F4 G4~:4";
    const string Answer = "A4:2 ^G4 F4 G4:2 F4 Ep4 | F4 ^Ep4 C4 Ep4 D4:4";
    const string SecondQuestion = "D4 F4 G4 A4 Bb4~:2 A4 G4 | A4 Bb4 C5:.5 Bb4:.5 G4 A4~:4";
    const string SecondAnswer = "C5:2 Bb4 A4 G4:2 A4 F4 | ^G4 F4 ^Ep4:1.5 F4:.5 D4:4";
    const string Climb = "A4 C5 D5:3 Ep5 ^D5 C5 | D5 F5 ^Ep5 D5 C5:4";
    const string Descent = "C5 D5 Ep5:.5 D5:.5 C5 Bb4 C5 D5:.5 C5:.5 Bb4 | A4 Bb4 C5:.5 Bb4:.5 G4 A4~:4";
    const string SecondClimb = "G4 Bb4 C5:3 D5 ^C5 Bb4 | C5 Bb4 A4 F4 ^G4:4";
    const string SecondDescent = "G4 A4 Bb4:.5 A4:.5 G4 F4 G4 A4:.5 G4:.5 F4 | Ep4 F4 G4:.5 F4:.5 Ep4 D4~:4";

    /// <summary>The santur's low strings, two bars to a line.</summary>
    static readonly string[] Bass =
    [
        "D3:3 A3:5 | D3:4 G3:4", "D3:2 A3 D4 G3:4 | C3:2 G3:2 D3 A3 D4:2",
        "D3:3 A3 G3:4 | F3:4 D3:2 A3:2", "F3:2 C4:2 G3:2 D4:2 | C3:2 G3:2 D3 A3 D4:2",
        "D3 A3 D4 F4 D4:2 A3:2 | D3 A3 D4:2 F3 C4 F4:2", "F3:4 G3:4 | F3:4 D3:2 A3:2",
        "G3 D4 G4:2 C3 G3 C4:2 | F3 C4 F4:2 G3 D4 G4:2", "G3:4 F3:4 | C3:4 D3:2 A3:2",
        "D3:3 A3 G3:4 | D3:2 A3:2 G3:2 D4:2", "D3:2 A3:2 G3:4 | C3:2 G3:2 D3:2 A3:2",
    ];

    /// <summary>
    /// 20 bars of 8 pulses at 0.375 s give 60 s, or 3 s a bar.
    /// </summary>
    public static Recipe Recipe => new("bgHome", 0.22, -26, Compose) { LoopSeconds = Bars * PulsesPerBar * Pulse };

    static Mix Compose()
    {
        var band = new Ensemble(Pulse, PulsesPerBar, santurRing: 3);
        band.Santur(0, Question, 0.9);
        band.Flute(2, Answer, 0.5);
        band.Santur(4, SecondQuestion, 0.9);
        band.Flute(6, SecondAnswer, 0.5);
        band.Flute(8, Climb, 0.52);
        band.Santur(10, Descent, 0.9);
        band.Flute(12, SecondClimb, 0.52);
        band.Santur(14, SecondDescent, 0.85);
        band.Flute(16, Question, 0.42);
        band.Flute(18, Answer, 0.42);
        // One call covers the same four bars as the two flute calls above, so the tune sounds in
        // two octaves at once.
        band.Santur(16, $"{Question} | {Answer}", 0.55, octavesUp: 1);
        Accompany(band);
        return band.InRoom(2.2, 0.24);
    }

    static void Accompany(Ensemble band)
    {
        // The ten lines become one phrase of 160 pulses. Only its total is checked, so a line that
        // is too long by what a later one lacks passes, and the lines between them slip off their
        // bars.
        band.Santur(0, string.Join(" | ", Bass), 0.42);
        // A swell of 9 s starts every 6 s, so each reaches 3 s into the next.
        band.Hold(Bars, "D3", 0.09);
        for (var bar = 0; bar < Bars; bar += 2)
        {
            // The counter is 8, 10, 12, 14 or 16 here, so the busier drums last through bar 17 and
            // the final two bars are calm again.
            var lively = bar is >= 8 and < 18;
            band.Beat(bar, lively ? "T...f.T. B...f.ff | T...f.T. B.ffB.f." : "T....... B.....f. | T.....T. B...ffff", 0.26);
        }
        foreach (var (bar, note) in new[] { (0, "D6"), (4, "A5"), (8, "D6"), (12, "G5"), (16, "D6") })
            band.Bell(bar, note, 0.12);
    }
}
