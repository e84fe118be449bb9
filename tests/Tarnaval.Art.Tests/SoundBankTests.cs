/*
 * Checks the sound bank's names and measures the samples themselves. Effects are tested for
 * length, loudness, soft edges and likeness to one another; themes for length, silence and a
 * smooth loop. Peak and Dot do the measuring, and the two name lists decide which rules a sound
 * must meet.
 */
using Tarnaval.Art.Sound;

namespace Tarnaval.Art.Tests;

public class SoundBankTests
{
    const int Rate = SoundBank.SampleRate;

    static readonly string[] Themes = ["bgHome", "bgWar"];

    static readonly string[] Effects =
    [
        "Click", "Pop1", "Pop2", "Cardchoose1", "Cardchoose2", "CardUnchoose", "ChooseCardPopup", "Whoosh", "Refuse", "Build",
        "Collect1", "Collect2", "LevelUp", "StarUp", "SkillUp", "GearUp", "OpenCard",
        "pp1", "pp2", "swhit1", "swhit2", "kc", "fb1", "fb2", "Crumble", "Win", "Lose",
        .. "grbyopmq".SelectMany(colour => new[] { $"Gem_{colour}_i", $"Gem_{colour}_p" }),
    ];

    [Fact]
    public void Holds_the_sounds_that_the_game_plays()
    {
        // Both sides are sorted, so order is free, but a missing, extra or doubled name fails.
        Assert.Equal(Effects.Concat(Themes).Order(), SoundBank.Names.Order());
        // The lookup is case-sensitive: the effect is named Click.
        Assert.Null(SoundBank.Find("click"));
    }

    [Fact]
    public void Effects_are_short_audible_and_unclipped_with_soft_edges() => Assert.All(Effects, name =>
    {
        var samples = SoundBank.Find(name)!;
        var peak = Peak(samples);
        Assert.InRange(samples.Length, Rate / 20, Rate * 5);
        Assert.InRange(peak, 0.1, 0.95);
        // Limits scale with the sound's own peak: the first 8 samples stay under 2% of it and the
        // last 100 under 0.2%, yet 0.2% must be passed within the first twentieth of a second.
        Assert.True(Peak(samples[..8]) < peak / 50, "It starts with a click.");
        Assert.True(Peak(samples[^100..]) < peak / 500, "It is cut off.");
        Assert.True(Peak(samples[..(Rate / 20)]) > peak / 500, "It starts late.");
        Assert.InRange(samples.Average(), -0.002, 0.002);
    });

    [Fact]
    public void No_effect_is_a_copy_of_another()
    {
        var openings = Effects.Select(name => (Name: name, Samples: SoundBank.Find(name)!.Take(Rate / 4).ToArray())).ToArray();
        // Taking just the earlier entries compares each pair once and no sound with itself.
        foreach (var (index, a) in openings.Index())
            foreach (var b in openings[..index])
            {
                // Dividing by both magnitudes cancels volume: a copy at half loudness still gives
                // 1, and an inverted one -1, hence the Abs below.
                var likeness = Dot(a.Samples, b.Samples) / Math.Sqrt(Dot(a.Samples, a.Samples) * Dot(b.Samples, b.Samples));
                Assert.True(Math.Abs(likeness) < 0.8, $"{a.Name} and {b.Name} are {likeness:P0} alike.");
            }
    }

    [Fact]
    public void Themes_are_long_never_fall_silent_and_loop_without_a_seam() => Assert.All(Themes, name =>
    {
        var samples = SoundBank.Find(name)!;
        Assert.InRange(samples.Length, Rate * 30, Rate * 90);
        Assert.InRange(Peak(samples), 0.3, 0.95);
        Assert.All(samples.Chunk(Rate / 4), stretch => Assert.True(Peak(stretch) > 0.01));

        // A jump shows as a kink far sharper than any just before it.
        float[] join = [.. samples[^200..], .. samples[..2]];
        // The second difference is 0 on a straight line and large at a jump. Of the 200 values,
        // the last two reach across the join from the end to the start.
        var kinks = Enumerable.Range(0, 200).Select(i => join[i] - 2 * join[i + 1] + join[i + 2]).ToArray();
        Assert.True(Peak(kinks[^2..]) < 2 * Peak(kinks[..^2]), "The loop clicks.");
    });

    /// <summary>
    /// Aggregate has no seed here, so an empty array throws.
    /// </summary>
    static float Peak(float[] samples) => samples.Select(Math.Abs).Aggregate(Math.Max);

    /// <summary>
    /// Zip stops at the shorter array, so sounds of unequal length are multiplied over their common
    /// part.
    /// </summary>
    static double Dot(float[] a, float[] b) => a.Zip(b, (x, y) => (double)x * y).Sum();
}
