namespace Tarnaval.Art.Sound;

/// <summary>The players of one theme. Each call plays a phrase (see <see cref="Note.Read"/>) from the start of a bar.</summary>
sealed class Ensemble(double pulse, int pulsesPerBar, double santurRing)
{
    /// <summary>The seconds between two mallets of a tremolo, roughly.</summary>
    const double TremoloGap = 0.085;

    readonly Mix mix = new();
    readonly Random hand = new(pulsesPerBar);
    readonly Dictionary<double, float[]> courses = [];

    readonly Dictionary<char, float[]> strokes = new()
    {
        ['T'] = Drums.Tom(),
        ['B'] = Drums.Bak(),
        ['f'] = Drums.Finger(),
        ['D'] = Drums.Dohol(),
        ['j'] = Drums.Jingle(),
    };

    public Mix InRoom(double seconds, double wet) => mix.InRoom(seconds, wet);

    public void Santur(int bar, string phrase, double gain, int octavesUp = 0)
    {
        foreach (var note in Read(phrase, octavesUp))
        {
            var at = Time(bar, note.Start);
            Hit(at, Course(note.Hz), gain * (note.Start % 1 == 0 ? 1 : 0.75));
            if (!note.Tremolo)
                continue;
            var ringing = note.Length * pulse * 0.75;
            for (var mallet = 1; mallet * TremoloGap < ringing; mallet++)
            {
                var arch = Math.Sin(Math.PI * mallet * TremoloGap / ringing);
                Hit(at + mallet * TremoloGap, Course(note.Hz), gain * (0.22 + 0.2 * arch) * (mallet % 2 == 0 ? 1 : 0.8));
            }
        }
    }

    public void Flute(int bar, string phrase, double gain, int octavesUp = 0) =>
        mix.Add(Time(bar, 0), Ney.Play(Read(phrase, octavesUp), pulse), gain);

    /// <summary>Beats a pattern of one sign a half pulse: T, B and f on the tombak, D the dohol, j the jingles, "." a rest.</summary>
    public void Beat(int bar, string pattern, double gain)
    {
        foreach (var (step, sign) in pattern.Where(sign => sign is not (' ' or '|')).Index())
            if (sign != '.')
                Hit(Time(bar, step / 2.0), strokes[sign], gain);
    }

    public void Bell(int bar, string note, double gain) => mix.Add(Time(bar, 0), Struck.Bell(Pitch.Hz(note), 4), gain);

    /// <summary>Holds a drone under the first bars, as swells that overlap.</summary>
    public void Hold(int bars, string note, double gain)
    {
        const int BarsPerSwell = 2;
        var swell = Drone.Swell(Pitch.Hz(note), Time(BarsPerSwell, 0) * 1.5);
        for (var bar = 0; bar < bars; bar += BarsPerSwell)
            mix.Add(Time(bar, 0), swell, gain);
    }

    List<Note> Read(string phrase, int octavesUp)
    {
        var notes = Note.Read(phrase, octavesUp);
        return notes[^1].End % pulsesPerBar == 0 ? notes : throw new FormatException($"\"{phrase}\" does not fill its bars.");
    }

    double Time(int bar, double pulses) => (bar * pulsesPerBar + pulses) * pulse;

    /// <summary>No hand is exact: every stroke comes a little late and a little soft.</summary>
    void Hit(double at, float[] samples, double gain) =>
        mix.Add(at + 0.007 * hand.NextDouble(), samples, gain * (1 - 0.18 * hand.NextDouble()));

    float[] Course(double hz)
    {
        if (!courses.TryGetValue(hz, out var samples))
            courses[hz] = samples = Struck.Santur(hz, santurRing * Math.Pow(300 / hz, 0.35));
        return samples;
    }
}
