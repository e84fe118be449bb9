/*
 * Scores the looping piece "bgWar" as phrase and drum strings, which are rendered when the
 * recipe's Compose delegate runs. Compose places the tune on santur and flute by bar number, then
 * Accompany lays drone, low strings, drums and bells under it on the same Ensemble. Bars count
 * from 0, and a phrase must end on a whole bar of six pulses, or Ensemble throws a
 * FormatException.
 */
namespace Tarnaval.Art.Sound;

/// <summary>
/// A driving 6/8 in Chahargah on D (D Ep F# G A Bp C#), the mode of the epics, over a running figure on the santur's
/// low strings. The tune opens with the mode's own call, the leap from Bp up to D.
/// </summary>
static class BattleTheme
{
    const double Pulse = 0.16;
    const int PulsesPerBar = 6;
    const int Bars = 48;
    /// <summary>
    /// Bars 28 to 31, between the last retort and Charge, belong to the drums over the drone.
    /// Accompany compares this with a counter that steps by 4, so it must stay a multiple of 4.
    /// </summary>
    const int DrumBreak = 28;

    const string Call = "Bp4 D5:2 D5 Ep5 F#5 | G5:2 F#5 ^Ep5:2 D5 | Bp4 D5:2 D5 F#5 G5 | A5~:6";
    const string Reply = "A5 Bp5 A5 G5 A5 G5 | F#5 G5 F#5 Ep5 F#5 G5 | F#5:2 Ep5 C#5:2 Ep5 | ^D5~:6";
    const string Challenge = "A4:2 A4 Bp4:2 C#5 | ^D5:2 Bp4 ^A4:3";
    const string Retort = "D5 C#5 Bp4 C#5 Bp4 A4 | G4 A4 Bp4 A4~:3";
    const string SecondChallenge = "G4:2 G4 A4:2 Bp4 | ^A4:2 F#4 G4:3";
    const string SecondRetort = "Bp4 A4 G4 A4 G4 F#4 | Ep4 F#4 Ep4 D4~:3";
    const string Charge = "D5~:3 Ep5~:3 | F#5:2 G5:2 A5:2 | Bp5~:3 A5 G5 F#5 | G5~:6";
    const string Rally = "A5:2 G5:2 F#5:2 | G5:2 F#5:2 Ep5:2 | F#5 Ep5 D5 C#5 D5 Ep5 | C#5 Bp4 G4 A4~:3";

    const string Gallop = "D3 D4:.5 D4:.5 A3 D3 D4 A3 | D3 D4:.5 D4:.5 A3 G3 A3 Bp3";
    const string GallopHome = "D3 D4:.5 D4:.5 A3 D3 D4 A3 | D3 A3 G3 F#3 Ep3 C#3";

    /// <summary>
    /// 48 bars of 6 pulses at 0.16 s make 46.08 s; the last phrase starts at bar 44 and ends
    /// exactly there.
    /// </summary>
    public static Recipe Recipe => new("bgWar", 0.44, -25.5, Compose) { LoopSeconds = Bars * PulsesPerBar * Pulse };

    static Mix Compose()
    {
        var band = new Ensemble(Pulse, PulsesPerBar, santurRing: 1.3);
        band.Santur(4, $"{Call} | {Reply}", 1);
        band.Flute(12, Call, 0.55);
        band.Flute(16, Reply, 0.55);
        band.Flute(20, Challenge, 0.6);
        band.Santur(22, Retort, 1.1);
        band.Flute(24, SecondChallenge, 0.6);
        band.Santur(26, SecondRetort, 1.1);
        foreach (var (bar, phrase) in new[] { (32, Charge), (36, Rally), (40, Call), (44, Reply) })
        {
            // From bar 40 the two swap registers, but they stay an octave apart in all four
            // phrases.
            var fluteOnTop = bar >= 40;
            band.Santur(bar, phrase, 0.9, octavesUp: fluteOnTop ? -1 : 0);
            band.Flute(bar, phrase, 0.5, octavesUp: fluteOnTop ? 0 : -1);
        }
        Accompany(band);
        return band.InRoom(1.2, 0.17);
    }

    static void Accompany(Ensemble band)
    {
        band.Hold(Bars, "D2", 0.13);
        for (var bar = 0; bar < Bars; bar += 4)
        {
            // A bar takes 12 signs, one for each half pulse. Beat does not check the count, so a
            // missing sign pulls the later strokes early.
            band.Beat(bar, "D........... | D.......D... | D........... | D...D...D...", 0.5);
            if (bar == DrumBreak)
            {
                band.Beat(bar, "T.ffB.T.B.B. | TfffBfffB.B. | T.B.T.B.T.B. | BfBfBfBBBBBB", 0.9);
                continue;
            }
            band.Santur(bar, $"{Gallop} | {GallopHome}", bar == 0 ? 0.6 : 0.38);
            band.Beat(bar, "T..fB.T.B.f. | T.ffB.f.B.B. | T..fB.T.B.f. | T.B.ffB.BfBf", 0.55);
            if (bar >= 12)
                band.Beat(bar, "j...j.j...j. | j...j.j.j.j. | j...j.j...j. | j...j...j.jj", 0.55);
        }
        foreach (var bar in new[] { 0, 12, 20, 32, 40 })
            band.Bell(bar, bar == 20 ? "A4" : "D5", 0.3);
    }
}
