/*
 * Checks that a survey finds what a tree of nodes will paint and returns the painting as a list of
 * actions, so that the first real frame has nothing left to paint. The painters count their own
 * calls, and the world draws to a canvas that discards its input, so those counts alone decide.
 */
namespace Tarnaval.Engine.Tests;

public class SurveyTests
{
    [Fact]
    public void A_survey_leaves_the_painting_to_its_errands_which_spare_the_first_frame()
    {
        var (world, painted) = (new World(World.ReferenceSize), 0);
        var sprite = new Sprite("probe", new(10), _ => painted++);
        // Made afresh for each use, because Survey.Of destroys the tree it is given.
        Node Template() => new Picture(sprite).Margin(300);

        var surveyed = Template();
        var errands = Survey.Of(surveyed);
        Assert.Equal((0, true), (painted, surveyed.Destroyed));

        errands.ForEach(errand => errand());
        Assert.Equal(1, painted);
        world.Canvas.Add(Template());
        using var screen = new SkiaSharp.SKNoDrawCanvas(1280, 720);
        world.Draw(screen, screen.DeviceClipBounds);
        Assert.Equal(1, painted);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_survey_of_whole_clips_orders_every_picture_that_an_animation_will_show(bool wholeClips, int made)
    {
        var (world, painted) = (new World(World.ReferenceSize), new List<int>());
        var frames = Enumerable.Range(0, 3).Select(frame => new Sprite($"frame {frame}", new(10), _ => painted.Add(frame))).ToList();
        var animation = new Animator { Clip = new Clip(frames, 6) }.Size(40);

        Survey.Of(animation, wholeClips).ForEach(errand => errand());
        Assert.Equal(made, painted.Count);

        // What the survey made was of the size that the animation shows, and is not made again.
        var shown = world.Canvas.Add(new Animator { Clip = new Clip(frames, 6) }.Size(40));
        using var screen = new SkiaSharp.SKNoDrawCanvas(1280, 720);
        // One second is long enough to show all three frames. With one surveyed, two more are
        // painted here; with three, none, so the total is 3 either way.
        for (var step = 0; step < World.StepsPerSecond; step++)
        {
            world.Step();
            world.Draw(screen, screen.DeviceClipBounds);
        }

        Assert.Equal(3, painted.Count);
    }
}
