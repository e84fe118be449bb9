/*
 * Parses attribute text for SvgReader and SvgStyle, in the invariant culture so that the machine's
 * decimal sign does not matter. A missing attribute yields null or a default, but a malformed
 * number throws.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Tarnaval.Art.Svg;

/// <summary>Reads the values of SVG attributes.</summary>
static class SvgValues
{
    public static string? Text(this XElement element, string name) => element.Attribute(name)?.Value;

    public static float Number(this XElement element, string name, float otherwise = 0) => element.Text(name) is { } text ? Parse(text) : otherwise;

    /// <summary>
    /// Empty text gives an empty array, so callers can match on the count. A space or comma must
    /// part the numbers: "10-5" throws.
    /// </summary>
    public static float[] Numbers(string text) => Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), Parse);

    /// <summary>
    /// Replaces the alpha instead of scaling it; 0.5 gives 127.5, rounded to 128.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)MathF.Round(255 * Math.Clamp(opacity, 0, 1)));

    /// <summary>
    /// The last step acts on a point first: "translate(10 20) scale(2)" takes (3, 4) to (6, 8) and
    /// then to (16, 28). "matrix" lists its values by column and SKMatrix takes them by row, hence
    /// a, c, e, b, d, f.
    /// </summary>
    public static SKMatrix Transform(this XElement element) => (element.Text("transform") ?? "")
        .Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(step => step.Split('('))
        .Aggregate(SKMatrix.Identity, (matrix, step) => matrix.PreConcat((step[0], Numbers(step[1])) switch
        {
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
            ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
            ("scale", [var both]) => SKMatrix.CreateScale(both, both),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
            _ => throw new NotSupportedException($"The transform {step[0]}({step[1]}) is not supported."),
        }));

    static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
