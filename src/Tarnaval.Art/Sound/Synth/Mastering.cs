using System.Runtime.CompilerServices;

namespace Tarnaval.Art.Sound;

/// <summary>The last steps that every sound goes through.</summary>
static class Mastering
{
    /// <summary>The highest sample allowed; the rest is room for resampling.</summary>
    const float Ceiling = 0.92f;

    /// <summary>Takes out any offset and the bass that no speaker plays.</summary>
    [MethodImpl(Wave.Hot)]
    public static void CutRumble(float[] samples)
    {
        var filter = new Filter(45);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter.High(samples[i]);
    }

    /// <summary>Drops the inaudible end and softens both edges.</summary>
    [MethodImpl(Wave.Hot)]
    public static float[] Trim(float[] samples)
    {
        var audible = Peak(samples) / 400;
        var end = samples.Length;
        while (Math.Abs(samples[end - 1]) < audible)
            end--;
        return samples[..end].Fade(0.002, end * Wave.Step / 6);
    }

    /// <summary>Wraps whatever still rings after the given length round to the start, so that the loop has no seam.</summary>
    [MethodImpl(Wave.Hot)]
    public static float[] Loop(float[] samples, double seconds)
    {
        var loop = samples[..Wave.Samples(seconds)];
        for (var i = loop.Length; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return loop;
    }

    /// <summary>Scales the sound to the given loudness, or as near as it gets without clipping.</summary>
    [MethodImpl(Wave.Hot)]
    public static void Level(float[] samples, double loudness)
    {
        var gain = (float)Math.Min(loudness / Loudness(samples), Ceiling / Peak(samples));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>The RMS of the loudest tenth of a second, discounting the bass as the ear does.</summary>
    [MethodImpl(Wave.Hot)]
    static double Loudness(float[] samples)
    {
        var filter = new Filter(140);
        var window = new double[Wave.Samples(0.1)];
        double energy = 0, most = 0;
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == window.Length ? 0 : slot + 1)
        {
            double heard = filter.High(samples[i]);
            energy += heard * heard - window[slot];
            window[slot] = heard * heard;
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window.Length);
    }

    [MethodImpl(Wave.Hot)]
    static float Peak(float[] samples)
    {
        float peak = 0;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
