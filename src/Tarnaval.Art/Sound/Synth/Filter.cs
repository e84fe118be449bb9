/*
 * Splits a signal into its low, band or high part, one sample at a time. Low, Band and High all
 * advance the same two states through Next, so each sample goes to just one of them, in order.
 */
using System.Runtime.CompilerServices;

namespace Tarnaval.Art.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
struct Filter
{
    readonly double damping;
    double slope, scale, bandState, lowState;

    public Filter(double hz, double q = 0.707)
    {
        damping = 1 / q;
        Tune(hz);
    }

    public void Tune(double hz)
    {
        // The frequency must stay below half the sample rate, where the tangent runs off to
        // infinity.
        slope = Math.Tan(Math.PI * hz * Wave.Step);
        scale = 1 / (1 + slope * (slope + damping));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Low(float sample) => (float)Next(sample).Low;

    /// <summary>
    /// The damping factor holds the gain at the centre to 1, whatever the q.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Band(float sample) => (float)(Next(sample).Band * damping);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float High(float sample)
    {
        var (low, band) = Next(sample);
        return (float)(sample - damping * band - low);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    (double Low, double Band) Next(float sample)
    {
        // The scale already solves the feedback within this sample, so the loop needs no delay.
        var band = scale * (bandState + slope * (sample - lowState));
        var low = lowState + slope * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
