using System.Runtime.CompilerServices;

namespace Tarnaval.Art.Sound;

/// <summary>Filtered noise: air, fire, dust and the contact of a blow.</summary>
static class Noise
{
    const int RetuneEvery = 32;

    /// <summary>A band that glides between two frequencies and is about equally strong wherever it lies. A higher q is narrower.</summary>
    [MethodImpl(Wave.Hot)]
    public static float[] Band(double fromHz, double toHz, double seconds, double q = 1)
    {
        var samples = new float[Wave.Samples(seconds)];
        var random = new Random((int)(fromHz * 31 + toHz) + samples.Length);
        Filter band = new(fromHz, q), dull = new(fromHz);
        float gain = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
            {
                var hz = fromHz * Math.Pow(toHz / fromHz, (double)i / samples.Length);
                band.Tune(hz);
                dull.Tune(Math.Min(2 * hz, 9000));
                gain = (float)Math.Sqrt(q / (hz * Wave.Step));
            }
            samples[i] = dull.Low(band.Band(gain * (random.NextSingle() - 0.5f)));
        }
        return samples;
    }

    /// <summary>A sudden puff that sinks as it dies.</summary>
    public static float[] Puff(double hz, double seconds) => Band(hz, hz * 0.6, seconds).Burst(0.002);

    /// <summary>One crackle of a fire; its brightness is 0..1.</summary>
    public static float[] Spark(double brightness) => Puff(1800 + 2200 * brightness, 0.014);

    /// <summary>Something passing through the air.</summary>
    public static float[] Swish(double fromHz, double toHz, double seconds) =>
        Band(fromHz, toHz, seconds, 1.8).Fade(seconds * 0.5, seconds * 0.5);
}
