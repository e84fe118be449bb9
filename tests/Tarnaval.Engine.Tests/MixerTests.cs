/*
 * Checks, on samples worked out by hand, how sources are summed into the output.
 */
namespace Tarnaval.Engine.Tests;

public class MixerTests
{
    [Fact]
    public void Sources_add_up_by_volume_and_pitch_and_a_loud_sum_stays_in_range()
    {
        var (mixer, output) = (new Mixer(), new float[4]);
        var (fast, looping) = (mixer.CreateSource(), mixer.CreateSource());
        (fast.Pitch, fast.Volume, looping.Loops) = (2, .5f, true);
        // At pitch 2 the ramp gives 0 and .4, halved to 0 and .2, and then ends; the looping .1 is
        // added throughout.
        fast.Play(new AudioClip("ramp", () => [0, .2f, .4f, .6f]));
        looping.Play(new AudioClip("hum", () => [.1f]));
        mixer.Mix(output);
        Assert.Equal([.1f, .3f, .1f, .1f], output.Select(sample => MathF.Round(sample, 4)));

        looping.Volume = 50;
        mixer.Mix(output);
        Assert.InRange(output[0], .9f, 1);
    }
}
