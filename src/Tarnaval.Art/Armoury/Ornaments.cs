/*
 * Extends Pen with small motifs that the gear classes place by position, scale and angle. Each
 * motif is designed around its own origin or computed from a centre and radius, then painted back
 * to front, and returns the pen so that calls chain. Larger motifs reuse smaller ones: Crown uses
 * Studs and Gem, Div uses Horn, and Sun ends in a Gem. StudRow divides by count - 1, so a row
 * needs at least two studs.
 */
using SkiaSharp;
using static Tarnaval.Art.Armoury.Shape;
using static Tarnaval.Art.Armoury.Tone;

namespace Tarnaval.Art.Armoury;

/// <summary>Jewels, textures and trimmings that all kinds of gear share.</summary>
internal static class Ornaments
{
    /// <summary>
    /// The facets are drawn for a radius of about 6 and scaled by radius / 6, which scales the
    /// outline too. Dividing 11 by the radius caps the visible outline: radius 5.5 gives 1.5 × 5.5
    /// / 6 = 1.4, and above about 7.3 it stays at 11 / 6 = 1.8. Light facets face the upper left,
    /// to agree with the shading in Pen.
    /// </summary>
    public static Pen Gem(this Pen p, float x, float y, float radius, Tone tone) => p.At(x, y, radius / 6, 0, _ => p
        .Trim("M-2.3-5.5H2.3L5.5-2.3V2.3L2.3 5.5H-2.3L-5.5 2.3V-2.3Z", tone, Math.Min(1.5f, 11 / radius))
        .Fill("M-5 2V-2L-2-5H2L0 0Z", tone.Light.WithAlpha(190))
        .Fill("M5-2V2L2 5H-2L0 0Z", tone.Shade.WithAlpha(190))
        .Fill("M-1.2-3H1.2L3-1.2V1.2L1.2 3H-1.2L-3 1.2V-1.2Z", tone.Base)
        .Fill(Disc(-1.8f, -2, 1.1f), SKColors.White));

    /// <summary>A gem in a gold setting.</summary>
    public static Pen Jewel(this Pen p, float x, float y, float radius, Tone tone) =>
        p.Trim(Rosette(x, y, 8, radius * 1.5f, radius * 1.25f), Gold).Gem(x, y, radius, tone);

    /// <summary>
    /// The outline is half the radius until it reaches 1.8 at radius 3.6, so small beads are not
    /// swallowed by it: radius 2 gets 1.
    /// </summary>
    public static Pen Bead(this Pen p, float x, float y, float radius, Tone tone) => p
        .Trim(Disc(x, y, radius), tone, Math.Min(1.8f, radius * .5f))
        .Fill(Disc(x - radius * .3f, y - radius * .35f, radius * .27f), SKColors.White.WithAlpha(220));

    /// <summary>
    /// Suits places that follow no straight line; use StudRow for even steps.
    /// </summary>
    public static Pen Studs(this Pen p, Tone tone, float radius, params SKPoint[] places) =>
        p.Each(places, at => p.Bead(at.X, at.Y, radius, tone));

    /// <summary>Studs at even steps from one point to another.</summary>
    public static Pen StudRow(this Pen p, Tone tone, int count, float x1, float y1, float x2, float y2) => p.Each(
        Enumerable.Range(0, count).Select(i => i / (count - 1f)), t => p.Bead(float.Lerp(x1, x2, t), float.Lerp(y1, y2, t), 1.9f, tone));

    public static Pen Gleam(this Pen p, Shape line) => p.Line(line, SKColors.White.WithAlpha(190), 2.4f);

    /// <summary>
    /// Has no outline, since it is a glint and not an object. The hollows lie at 27% of the radius,
    /// which keeps the four rays thin.
    /// </summary>
    public static Pen Spark(this Pen p, float x, float y, float radius) => p.Fill(Star(x, y, 4, radius, radius * .27f), SKColors.White);

    /// <summary>Covers the picture with overlapping scales; meant for the inside of a solid.</summary>
    public static Pen Scales(this Pen p, Tone tone, float size)
    {
        // Collects the arcs in one path so that the whole pattern takes two strokes instead of two
        // per scale.
        using var builder = new SKPathBuilder();
        // Size must be above zero, or the rows would never reach 110. At size 8 the rows are 4.8
        // apart, which makes 23. Even rows start at x -48 and odd ones at -52, half a scale over,
        // so the arcs interlock. Sweeping 180 degrees from 0 draws the lower half of each oval.
        for (var row = 0; row * size * .6f < 110; row++)
            for (var x = -size * (MathF.Ceiling(44 / size) + row % 2 / 2f); x < 44; x += size)
                builder.AddArc(SKRect.Create(x, row * size * .6f - 62, size, size * 1.2f), 0, 180);
        var scales = new Shape(builder.Detach());
        // The light copy sits 1.1 higher and goes first, so the dark line stays crisp with a lit
        // edge above it.
        return p.Line(scales.Shifted(0, -1.1f), tone.Light.WithAlpha(130), 1).Line(scales, tone.Shade, 1.1f);
    }

    /// <summary>A wing that rises to the right from its root.</summary>
    public static Pen Wing(this Pen p, float x, float y, float scale, float degrees, Tone feathers, Tone root) =>
        p.At(x, y, scale, degrees, _ => p
            .Trim("M0 12Q16 22 26 12Q20 11 16 8Z", feathers, 2.2f)
            .Trim("M0 8Q24 16 34 0H16Z", feathers, 2.2f)
            .Trim("M0 4Q30 8 39-14Q28-8 14-8Z", feathers, 2.2f)
            .Trim("M0 2Q34-2 38-30Q26-16 8-14Q0-10 0 2Z", feathers, 2.2f)
            .Trim("M-2 12Q8 15 11 8Q18 6 16 0Q23-4 20-12Q2-16-2-4Z", root)
            .Line("M3-4q4-6 11-6", root.Light));

    /// <summary>
    /// The root is at the origin and the tip 32 above it, so degrees turn it clockwise about the
    /// root: 0 points up, 90 right, 180 down. Flame follows the same convention.
    /// </summary>
    public static Pen Feather(this Pen p, float x, float y, float scale, float degrees, Tone tone) => p.At(x, y, scale, degrees, _ => p
        .Trim("M0 0C-10-8-9-24 2-32C4-26 11-12 0 0Z", tone, 2)
        .Line("M0-2Q-1-14 1-25M0-8l-4-5M0-8l4-6", tone.Shade, 1)
        .Fill(Oval(0, -20, 2.6f, 3.6f), Gold.Light));

    public static Pen Flame(this Pen p, float x, float y, float scale, float degrees) => p.At(x, y, scale, degrees, _ =>
    {
        Shape tongue = "M0 2C-12 2-13-10-9-17Q-7-12-5-13C-7-22 0-24 0-32C6-27 7-21 5-16Q8-17 10-21C15-10 12 2 0 2Z";
        // The outline comes before the two smaller tongues, so they are painted over its inner
        // edge and have none of their own.
        p.Fill(tongue, 0xFFF2481F).Line(tongue, Ink, 1.8f).Fill(tongue.Scaled(.74f), Ember.Base).Fill(tongue.Scaled(.46f), Ember.Light);
    });

    /// <summary>
    /// The root spans y -8 to 6 at x 0 and the tip bends right to (17,-32). Callers wrap it in Pair
    /// for the left horn and cover the root with a later layer.
    /// </summary>
    public static Pen Horn(this Pen p, float x, float y, float scale, float degrees) => p.At(x, y, scale, degrees, _ => p
        .Solid("M0 6C22 6 28-14 17-32C16-16 10-8 0-8Z", Ivory, _ => p.Line("M6-9q4 6 2 15M11-13q6 4 7 12M15-19q4 0 8 5", Ivory.Shade)));

    /// <summary>
    /// Hangs down from the given point; the bead comes last to hide where the threads meet.
    /// </summary>
    public static Pen Tassel(this Pen p, float x, float y, Tone tone) => p.At(x, y, _ => p
        .Trim("M-2 2Q-5 8-5 13Q0 15 5 13Q5 8 2 2Z", tone).Line("M-1.5 7-2 13M1.5 7 2 13", tone.Shade, 1).Bead(0, 1, 2.8f, Gold));

    /// <summary>
    /// Studs takes exact places, so both sides are listed, unlike the half outline in Twin.
    /// Changing a point of the crown means moving its pearls on both sides. The base lies 15 ×
    /// scale below y.
    /// </summary>
    public static Pen Crown(this Pen p, float x, float y, float scale) => p.At(x, y, scale, 0, _ => p
        .Solid(Twin("M0-17 7-3 14-11 16-1 25-9 20 12Q10 15 0 15"), Gold)
        .Studs(Ivory, 2.8f, new(0, -17), new(14, -12), new(-14, -12), new(25, -10), new(-25, -10))
        .Studs(Turquoise, 2.4f, new(-12, 7), new(12, 7))
        .Gem(0, 5, 5.5f, Ruby));

    /// <summary>
    /// The mane's radius is 28, so a scale of .58 gives a face about 32 wide. The ears go between
    /// mane and face, so the face covers their inner edges.
    /// </summary>
    public static Pen Lion(this Pen p, float x, float y, float scale) => p.At(x, y, scale, 0, _ => p
        .Solid(Rosette(0, 0, 12, 28, 22), Ember)
        .Pair(_ => p.Trim(Disc(12, -13, 5), Gold))
        .Trim(Twin("M0-16Q15-16 15-2Q14 8 9 12Q7 20 0 20"), Gold, 2)
        .Trim("M0 5Q9 2 9 9T0 11Q-9 16-9 9T0 5Z", Ivory, 1.3f)
        .Fill("M-4 2H4L0 7Z", Ink)
        .Pair(_ => p.Line("M11-7 3-4", Ink, 2).Fill(Disc(6.5f, -3, 2), Ink)));

    /// <summary>The face of a div, one of the horned giants.</summary>
    public static Pen Div(this Pen p, float x, float y, float scale) => p.At(x, y, scale, 0, _ => p
        .Pair(_ => p.Horn(12, -10, .7f, -10))
        .Solid(Twin("M0-18Q18-18 19-4L25-6 19 6Q16 20 0 23"), Violet)
        .Trim("M-12 8Q0 12 12 8Q9 18 0 18T-12 8Z", Night, 1.3f)
        .Pair(_ => p.Trim("M3-2 15-8Q14 3 3-2Z", Gold, 1.4f).Trim("M6 16 11 4 12 13Z", Ivory, 1.2f).Fill(Disc(2.4f, 5, 1.2f), Ink)));

    /// <summary>A serpent's head from above, its snout downward.</summary>
    public static Pen Serpent(this Pen p, float x, float y, float scale, float degrees) => p.At(x, y, scale, degrees, _ => p
        .Rod("M0 12V19l-3 4M0 19l3 4", Ruby, 1.2f)
        .Solid(Twin("M0-13Q15-13 14-2Q12 4 7 11Q4 15 0 15"), Jade)
        .Trim(Star(0, -5, 4, 5.5f, 2.6f), Gold, 1)
        .Pair(_ => p.Trim("M4 3 11-3Q12 5 4 3Z", Ember, 1.2f).Fill(Disc(2.4f, 10, .9f), Ink)));

    /// <summary>
    /// The sizes are shares of the radius, chosen so that rings remain: at 15 the star's hollows
    /// lie at 9.9, the ivory disc at 8.7 and the gem at 7.5. Raising a share past the next one out
    /// would hide that ring.
    /// </summary>
    public static Pen Sun(this Pen p, float x, float y, float radius, Tone heart) => p
        .Trim(Star(x, y, 12, radius, radius * .66f), Gold).Trim(Disc(x, y, radius * .58f), Ivory, 1.1f).Gem(x, y, radius * .5f, heart);
}
