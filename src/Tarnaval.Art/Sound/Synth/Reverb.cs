/*
 * Adds an echo to a buffer in place. Three Smear delays in a row blur each sample, which then
 * enters four delays whose outputs are mixed back into one another. Apply makes its delays anew,
 * so nothing carries over between calls. The buffer must already have room for the tail, which
 * Mix.Render allots.
 */
using System.Runtime.CompilerServices;

namespace Tarnaval.Art.Sound;

/// <summary>A warm room: four echoes that feed one another, behind filters that smear every attack.</summary>
sealed record Reverb(double Seconds, double Wet)
{
    /// <summary>Far below hearing; it keeps a dying echo out of the denormal numbers, which are very slow.</summary>
    const float Floor = 1e-15f;

    [MethodImpl(Wave.Hot)]
    public void Apply(float[] samples)
    {
        // The lengths share no common factor, so the echoes seldom coincide and build up a pitch.
        Delay a = new(1433, Seconds), b = new(1867, Seconds), c = new(2399, Seconds), d = new(3011, Seconds);
        Delay first = new(223, Seconds), second = new(347, Seconds), third = new(613, Seconds);
        var wet = (float)Wet;
        for (var i = 0; i < samples.Length; i++)
        {
            var input = third.Smear(second.Smear(first.Smear(samples[i] + Floor))) / 2;
            // All four are read before any is pushed, because Push overwrites the slot that Echo
            // reads.
            float p = a.Echo(), q = b.Echo(), r = c.Echo(), s = d.Echo();
            // These halved sums and differences preserve the energy of the four echoes, so the
            // dying away is left to Echo.
            a.Push(input + (p + q + r + s) / 2);
            b.Push(input + (p - q + r - s) / 2);
            c.Push(input + (p + q - r - s) / 2);
            d.Push(input + (p - q - r + s) / 2);
            samples[i] += wet * (p - q + r + s);
        }
    }

    sealed class Delay(int length, double decaySeconds)
    {
        readonly float[] line = new float[length];
        /// <summary>
        /// The losses of repeated passes multiply to 0.001, a fall of 60 dB, after decaySeconds.
        /// </summary>
        readonly float loss = (float)Math.Pow(0.001, length * Wave.Step / decaySeconds);
        int position;
        float dulled;

        /// <summary>
        /// The running average dulls the treble a little more on each pass; it moves on with each
        /// call, so call it once a sample.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Echo() => loss * (dulled += 0.55f * (line[position] - dulled));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Push(float sample)
        {
            line[position] = sample;
            if (++position == line.Length)
                position = 0;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Smear(float sample)
        {
            // Feeding back and forward by the same 0.6 spreads a click in time yet leaves the
            // strength of each frequency alone.
            var delayed = line[position];
            var fed = sample + 0.6f * delayed;
            Push(fed);
            return delayed - 0.6f * fed;
        }
    }
}
