using System.Runtime.CompilerServices;

namespace Tarnaval.Art.Sound;

/// <summary>Sounds laid out in time. It is as long as its last sound rings.</summary>
sealed class Mix
{
    readonly List<(int Start, float[] Samples, float Gain)> layers = [];
    Reverb? reverb;

    public Mix Add(double at, float[] samples, double gain = 1)
    {
        layers.Add((Wave.Samples(at), samples, (float)gain));
        return this;
    }

    /// <summary>Plays the space-separated notes one after another, <paramref name="gap"/> seconds apart.</summary>
    public Mix Run(double at, double gap, string notes, Func<double, float[]> voice, double gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            Add(at + index * gap, voice(Pitch.Hz(note)), gain);
        return this;
    }

    /// <summary>Strews ever quieter grains over a stretch of time. Each is made from a random number in 0..1.</summary>
    public Mix Scatter(double at, double seconds, int count, Func<double, float[]> grain, double gain)
    {
        var random = new Random(count + Wave.Samples(seconds));
        for (var i = 0; i < count; i++)
        {
            var along = (i + random.NextDouble() * 0.8) / count;
            Add(at + along * seconds, grain(random.NextDouble()), gain * (1 - 0.75 * along) * (0.6 + 0.4 * random.NextDouble()));
        }
        return this;
    }

    /// <summary>Puts the whole mix in a room whose echo lasts the given seconds.</summary>
    public Mix InRoom(double seconds, double wet)
    {
        reverb = new Reverb(seconds, wet);
        return this;
    }

    [MethodImpl(Wave.Hot)]
    public float[] Render()
    {
        var sum = new float[layers.Max(layer => layer.Start + layer.Samples.Length) + Wave.Samples(reverb?.Seconds ?? 0)];
        foreach (var (start, samples, gain) in layers)
        {
            var target = sum.AsSpan(start, samples.Length);
            for (var i = 0; i < samples.Length; i++)
                target[i] += samples[i] * gain;
        }
        reverb?.Apply(sum);
        return sum;
    }
}
