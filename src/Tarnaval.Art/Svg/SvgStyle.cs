/*
 * Carries the inherited paint settings down the SVG tree. SvgReader calls Within for each element
 * it draws and passes the result to the children, while its DrawShape reads the values and asks
 * DashEffect for the dashes. Each change makes a copy, so siblings start from the same outer
 * style. Attributes that the reader handles itself, such as geometry and opacity, leave the style
 * as it is.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tarnaval.Art.Svg;

/// <summary>What an SVG element inherits from the elements around it.</summary>
sealed record SvgStyle(
    string Fill = "#000", float FillOpacity = 1, bool EvenOdd = false,
    string Stroke = "none", float StrokeOpacity = 1, float StrokeWidth = 1,
    SKStrokeCap Cap = SKStrokeCap.Butt, SKStrokeJoin Join = SKStrokeJoin.Miter, string Dashes = "none", float DashOffset = 0)
{
    /// <summary>The style inside an element. An attribute that would be passed over is an error, so that no picture is quietly drawn wrong.</summary>
    public SvgStyle Within(XElement element) => element.Attributes().Aggregate(this, (style, attribute) => attribute.Name.LocalName switch
    {
        "fill" => style with { Fill = attribute.Value },
        "fill-opacity" => style with { FillOpacity = (float)attribute },
        "fill-rule" => style with { EvenOdd = attribute.Value == "evenodd" },
        "stroke" => style with { Stroke = attribute.Value },
        "stroke-opacity" => style with { StrokeOpacity = (float)attribute },
        "stroke-width" => style with { StrokeWidth = (float)attribute },
        "stroke-linecap" => style with { Cap = Enum.Parse<SKStrokeCap>(attribute.Value, ignoreCase: true) },
        "stroke-linejoin" => style with { Join = Enum.Parse<SKStrokeJoin>(attribute.Value, ignoreCase: true) },
        "stroke-dasharray" => style with { Dashes = attribute.Value },
        "stroke-dashoffset" => style with { DashOffset = (float)attribute },
        "d" or "points" or "x" or "y" or "width" or "height" or "cx" or "cy" or "r" or "rx" or "ry" => style,
        "id" or "href" or "transform" or "opacity" or "clip-path" or "clip-rule" or "viewBox" or "data-slice" => style,
        _ when attribute.IsNamespaceDeclaration => style,
        var name => throw new NotSupportedException($"The attribute {name} is not supported."),
    });

    /// <summary>
    /// Null stands for a solid line; otherwise the caller disposes the effect.
    /// </summary>
    public SKPathEffect? DashEffect()
    {
        if (Dashes == "none")
            return null;
        var lengths = SvgValues.Numbers(Dashes);
        // Skia wants an even count of lengths, on and off in turn, so an odd list is doubled: "5 3
        // 2" becomes 5 on, 3 off, 2 on, 5 off, 3 on, 2 off.
        return SKPathEffect.CreateDash(lengths.Length % 2 == 0 ? lengths : [.. lengths, .. lengths], DashOffset);
    }
}
