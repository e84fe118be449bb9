using System.Runtime.CompilerServices;

namespace Tarnaval.Art.Sound;

/// <summary>Time and envelopes on plain sample arrays. The shaping calls change their array and return it.</summary>
static class Wave
{
    /// <summary>For per-sample loops: most run only a few times, too few for the runtime to optimise them by itself.</summary>
    public const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;

    public const double Step = 1.0 / SoundBank.SampleRate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SoundBank.SampleRate);

    /// <summary>An S-curve from 0 to 1, flat outside that range.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static double Ease(double x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);

    /// <summary>Eases the start in and the end out, over the given seconds.</summary>
    [MethodImpl(Hot)]
    public static float[] Fade(this float[] samples, double rise, double fall)
    {
        int rising = Samples(rise), falling = Samples(fall);
        for (var i = 0; i < rising && i < samples.Length; i++)
            samples[i] *= (float)Ease((double)i / rising);
        for (var i = 0; i < falling && i < samples.Length; i++)
            samples[^(i + 1)] *= (float)Ease((double)i / falling);
        return samples;
    }

    /// <summary>Rises for the given seconds, then dies away over the rest of the length, quickly at first.</summary>
    [MethodImpl(Hot)]
    public static float[] Burst(this float[] samples, double rise)
    {
        var top = Samples(rise);
        for (var i = top; i < samples.Length; i++)
        {
            var left = (float)(samples.Length - 1 - i) / (samples.Length - top);
            samples[i] *= left * left * left;
        }
        return samples.Fade(rise, 0);
    }

    /// <summary>Makes the level flutter at a rate that glides between two; a depth of 1 dips to silence.</summary>
    [MethodImpl(Hot)]
    public static float[] Flutter(this float[] samples, double fromHz, double toHz, double depth)
    {
        double turns = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            turns += (fromHz + (toHz - fromHz) * i / samples.Length) * Step;
            samples[i] *= (float)(1 - depth * Ease(2 * Math.Abs(turns - Math.Round(turns))));
        }
        return samples;
    }
}
