using System.Runtime.CompilerServices;

namespace Tarnaval.Art.Sound;

/// <summary>Tones whose pitch slides: thuds, bubbles and magic.</summary>
static class Tone
{
    /// <summary>Slides between two frequencies, quickly at first. The edge, 0..1, adds overtones that small speakers can play.</summary>
    [MethodImpl(Wave.Hot)]
    public static float[] Glide(double fromHz, double toHz, double seconds, double edge = 0)
    {
        var samples = new float[Wave.Samples(seconds)];
        double phase = 0, away = fromHz - toHz, closing = Math.Exp(-4.0 / samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            var (sin, cos) = MathF.SinCos((float)phase);
            samples[i] = (float)(sin * (1 + edge * (cos + cos * cos - 0.25)));
            phase += Math.Tau * (toHz + away) * Wave.Step;
            if (phase > Math.PI)
                phase -= Math.Tau;
            away *= closing;
        }
        return samples;
    }

    public static float[] Thud(double hz, double seconds) => Glide(hz * 1.9, hz * 0.85, seconds, 0.7).Burst(0.002);

    public static float[] Bubble(double hz, double seconds) => Glide(hz * 0.55, hz * 1.15, seconds, 0.1).Burst(0.004);
}
