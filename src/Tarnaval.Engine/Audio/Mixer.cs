namespace Tarnaval.Engine;

/// <summary>A named mono sound at <see cref="Mixer.SampleRate"/>. Its samples are made when it is first heard.</summary>
public sealed class AudioClip(string name, Func<float[]> make)
{
    /// <summary>What a sample of 1 is kept as. Sixteen bits are all that the ear needs, and halve the music's memory.</summary>
    public const float FullScale = 1 << 15;

    readonly Lazy<short[]> samples = new(() => Array.ConvertAll(make(), sample => short.CreateSaturating(MathF.Round(sample * FullScale))));

    public string Name => name;

    public short[] Samples => samples.Value;
}

/// <summary>Plays one clip at a time.</summary>
public sealed class AudioSource
{
    readonly Mixer mixer;

    internal AudioSource(Mixer mixer) => this.mixer = mixer;

    public AudioClip? Clip { get; private set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool Mute { get; set; }

    public bool Playing { get; private set; }

    double Cursor { get; set; }

    /// <summary>Starts a clip from its beginning, cutting off what was playing.</summary>
    public void Play(AudioClip clip)
    {
        (Clip, Cursor, Playing) = (clip, 0, true);
        mixer.Announce(this);
    }

    internal void AddTo(Span<float> output)
    {
        if (!Playing)
            return;
        var (samples, gain, cursor, pace) = (Clip!.Samples, Mute ? 0 : Volume / AudioClip.FullScale, Cursor, Math.Max(.01, Pitch));
        foreach (ref var sum in output)
        {
            if (cursor >= samples.Length)
            {
                if (!(Playing = Loops && samples.Length > 0))
                    break;
                cursor %= samples.Length;
            }

            var index = (int)cursor;
            sum += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
            cursor += pace;
        }

        Cursor = cursor;
    }
}

/// <summary>Adds up the audio sources of a world. The host pulls samples from it between steps, on the world's thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    const float Knee = .8f;

    readonly List<AudioSource> sources = [];

    /// <summary>Raised whenever a source starts a clip.</summary>
    public event Action<AudioSource>? Started;

    public AudioSource CreateSource()
    {
        sources.Add(new AudioSource(this));
        return sources[^1];
    }

    /// <summary>Fills <paramref name="output"/> with the next mono samples; loud sums are bent, not clipped.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var source in sources)
            source.AddTo(output);
        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal void Announce(AudioSource source) => Started?.Invoke(source);
}
