using System.Runtime.CompilerServices;

namespace Tarnaval.Art.Sound;

/// <summary>The reed flute: a hollow tone in a good deal of breath.</summary>
static class Ney
{
    const double Release = 0.14;
    const double GraceSeconds = 0.06;

    /// <summary>The share of the way to the next pitch that is covered each sample: a slide of about 12 ms.</summary>
    const double Slide = Wave.Step / 0.012;

    /// <summary>Plays the notes in one breath, sliding from each to the next; a pulse lasts <paramref name="pulse"/> seconds.</summary>
    [MethodImpl(Wave.Hot)]
    public static float[] Play(IReadOnlyList<Note> notes, double pulse)
    {
        var seconds = notes[^1].End * pulse;
        var samples = Noise.Band(1900, 1700, seconds + Release, 0.9);
        var hiss = new Filter(notes[0].Hz, 14);
        double phase = 0, hz = notes[0].Hz * 0.97, blow = 0;
        foreach (var note in notes)
        {
            var start = Wave.Samples(note.Start * pulse);
            var end = note == notes[^1] ? samples.Length : Wave.Samples(note.End * pulse);
            hiss.Tune(note.Hz * 2);
            for (var i = start; i < end; i++)
            {
                var age = (i - start) * Wave.Step;
                var vibrato = Wave.Ease((age - 0.2) / 0.5) * MathF.Sin((float)(Math.Tau * 5.2 * age));
                var aim = note.Graced && age < GraceSeconds ? note.GraceHz : note.Hz;
                hz += (aim * (1 + 0.007 * vibrato) - hz) * Slide;
                phase += Math.Tau * hz * Wave.Step;
                if (phase > Math.PI)
                    phase -= Math.Tau;

                // Each note is leant on and then let go, which also parts two notes of one pitch.
                var pressure = 0.6 + 0.4 * Wave.Ease(age / 0.09) - 0.35 * Wave.Ease((double)(i - start) / (end - start));
                blow += (pressure * (1 + 0.1 * vibrato) - blow) * Slide;
                var breath = samples[i] * (0.07 + 0.1 * (1 - Wave.Ease(age / 0.1))) + 0.6 * hiss.Band(samples[i]);
                samples[i] = (float)(blow * (0.5 * Reed(phase, blow) + breath));
            }
        }
        return samples.Fade(0.06, Math.Min(seconds / 2, 0.25) + Release);
    }

    /// <summary>Five harmonics; blowing harder brings out the upper ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static double Reed(double phase, double blow)
    {
        var (first, cos) = MathF.SinCos((float)phase);
        var second = 2 * cos * first;
        var third = 2 * cos * second - first;
        var fourth = 2 * cos * third - second;
        var fifth = 2 * cos * fourth - third;
        return first + blow * (0.3 * second + 0.28 * third + blow * (0.07 * fourth + 0.06 * fifth));
    }
}
