namespace Tarnaval.Engine.Tests;

public class SurveyTests
{
    [Fact]
    public void A_survey_leaves_the_painting_to_its_errands_which_spare_the_first_frame()
    {
        var (world, painted) = (new World(World.ReferenceSize), 0);
        var sprite = new Sprite("probe", new(10), _ => painted++);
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
}
