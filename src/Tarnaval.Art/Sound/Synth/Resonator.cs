using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnaval.Art.Sound;

/// <summary>One way in which a struck body vibrates.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the body's pitch.</param>
/// <param name="Gain">How strongly it starts.</param>
/// <param name="Life">How long it rings, as a share of the whole sound.</param>
readonly record struct Overtone(double Ratio, double Gain, double Life);

/// <summary>Strikes a body that is described by its overtones.</summary>
static class Resonator
{
    const double HighestHz = 10000;

    /// <summary>An overtone has lived its life when it has fallen by 60 dB.</summary>
    const double Decay = 6.9;

    public static float[] Strike(double hz, double seconds, ReadOnlySpan<Overtone> overtones)
    {
        var samples = new float[Wave.Samples(seconds)];
        foreach (var (ratio, gain, life) in overtones)
            if (hz * ratio < HighestHz)
                Ring(samples, hz * ratio, gain, (int)(samples.Length * life));
        return samples.Fade(0.0015, seconds / 10);
    }

    /// <summary>Adds a dying sine: a point that spirals inwards, followed four samples at a time.</summary>
    [MethodImpl(Wave.Hot)]
    static void Ring(Span<float> samples, double hz, double gain, int life)
    {
        var turn = Complex.FromPolarCoordinates(Math.Exp(-Decay / life), Math.Tau * hz * Wave.Step);
        Complex second = turn * turn, third = second * turn, stride = second * second;
        var x = new Vector4(1, (float)turn.Real, (float)second.Real, (float)third.Real) * (float)gain;
        var y = new Vector4(0, (float)turn.Imaginary, (float)second.Imaginary, (float)third.Imaginary) * (float)gain;
        float cos = (float)stride.Real, sin = (float)stride.Imaginary;
        foreach (ref var four in MemoryMarshal.Cast<float, Vector4>(samples[..Math.Min(life, samples.Length)]))
        {
            four += y;
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
    }
}
