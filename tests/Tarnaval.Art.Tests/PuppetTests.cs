/*
 * Checks the hero roster against fixed id lists, and paints the frames of every hero's motions to
 * find any that are clipped or stand still. Ids feeds the theory from the roster itself, so a new
 * hero's drawings are tested without a change there, while the fixed lists must be extended by
 * hand.
 */
using SkiaSharp;
using Tarnaval.Art.Heroes;

namespace Tarnaval.Art.Tests;

public class PuppetTests
{
    public static TheoryData<int> Ids => [.. Roster.All.Select(hero => hero.Id)];

    [Fact]
    public void The_roster_has_every_template_that_a_battle_may_ask_for()
    {
        // The order counts too, since Assert.Equal compares the sequences element by element.
        int[] templates = [.. Enumerable.Range(1, 11), .. Enumerable.Range(13, 8), 23, 43, 62, 64, 65, 66, 67, 68];
        Assert.Equal(templates, Roster.All.Where(hero => !hero.Giant).Select(hero => hero.Id));
        Assert.Equal([10009, 10010, 10011, 10013], Roster.All.Where(hero => hero.Giant).Select(hero => hero.Id));
        Assert.Equal([3, 5, 6, 8, 18, 23, 62, 64, 66], Roster.All.Where(hero => hero.Ranged).Select(hero => hero.Id));
        Assert.All(Roster.All.Where(hero => hero.Ranged), hero => Assert.NotNull(Gallery.Find(hero.Missile!)));
        Assert.Null(Roster.Find(12));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_cycle_moves_and_stays_inside_the_box(int id)
    {
        foreach (var motion in Enum.GetValues<Motion>())
        {
            // Empty at first, so frame 0 has nothing to match; each later frame must differ from
            // the one before.
            byte[] previous = [];
            for (var frame = 0; frame < Puppet.FrameCount(motion); frame++)
            {
                using var bitmap = Paint(Puppet.Figure(id, motion, frame));
                Assert.False(TouchesEdge(bitmap), $"{motion} frame {frame} is cut off.");
                Assert.False(bitmap.GetPixelSpan().SequenceEqual(previous), $"{motion} frame {frame} stands still.");
                // Bytes is a copy, so it outlives the bitmap, which is disposed at the end of this
                // pass.
                previous = bitmap.Bytes;
            }
        }
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it.
    /// </summary>
    static SKBitmap Paint(Drawing drawing)
    {
        var bitmap = new SKBitmap((int)drawing.Width, (int)drawing.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        drawing.Paint(canvas);
        return bitmap;
    }

    /// <summary>
    /// Width serves both axes, so the bitmap must be square. Alpha up to 16 is tolerated at the
    /// edge.
    /// </summary>
    static bool TouchesEdge(SKBitmap square) => Enumerable.Range(0, square.Width).Any(along =>
        new[] { 0, square.Width - 1 }.Any(edge => square.GetPixel(along, edge).Alpha > 16 || square.GetPixel(edge, along).Alpha > 16));
}
