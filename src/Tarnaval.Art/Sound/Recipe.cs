namespace Tarnaval.Art.Sound;

/// <summary>How one sound is made, and how loud it should be among the others.</summary>
/// <param name="Name">What the game calls it.</param>
/// <param name="PlayedAt">The volume that the game plays it at, which its level makes up for.</param>
/// <param name="HeardDb">How loud its loudest tenth of a second is at that volume, in decibels below full scale.</param>
/// <param name="Compose">Makes the raw sound, at any level.</param>
sealed record Recipe(string Name, double PlayedAt, double HeardDb, Func<Mix> Compose)
{
    /// <summary>The length of a sound that repeats; null for one that plays once.</summary>
    public double? LoopSeconds { get; init; }

    public float[] Make()
    {
        var raw = Compose().Render();
        Mastering.CutRumble(raw);
        var samples = LoopSeconds is { } seconds ? Mastering.Loop(raw, seconds) : Mastering.Trim(raw);
        Mastering.Level(samples, Math.Pow(10, HeardDb / 20) / PlayedAt);
        return samples;
    }
}
