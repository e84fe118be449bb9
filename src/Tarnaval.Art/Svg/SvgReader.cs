/*
 * Turns an SVG tree into a Drawing by recording it once into an SKPicture, which the Drawing then
 * replays. Read indexes the elements by id, fits the viewBox to the size and starts Draw at the
 * root. Draw walks down through groups and "use", carrying the inherited SvgStyle, and hands
 * shapes to DrawShape; gradients and clip paths are looked up by id on the way. The index, the
 * outlines and the canvas serve a single reading.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tarnaval.Art.Svg;

/// <summary>
/// Reads the part of SVG that the assets are written in: paths and plain shapes, groups, "use", gradients and clip paths.
/// A general library took a tenth of a second and megabytes for one backdrop, which a popup cannot wait for.
/// </summary>
public sealed class SvgReader
{
    readonly Dictionary<string, XElement> named = [];
    /// <summary>
    /// Paths by element, so a shape that several "use" elements draw is built once. This cache owns
    /// them until Read disposes them: a caller must neither dispose nor transform one.
    /// </summary>
    readonly Dictionary<XElement, SKPath> outlines = [];
    readonly SKCanvas canvas;

    SvgReader(XElement root, SKCanvas canvas)
    {
        this.canvas = canvas;
        // The root is not among its own descendants, so its id cannot be referenced. The first of
        // duplicate ids wins.
        foreach (var element in root.Descendants().Where(element => element.Text("id") != null))
            named.TryAdd(element.Text("id")!, element);
    }

    /// <exception cref="NotSupportedException">The picture uses something else of SVG.</exception>
    public static Drawing Read(XElement root)
    {
        var (width, height) = (root.Number("width"), root.Number("height"));
        using var recorder = new SKPictureRecorder();
        var reader = new SvgReader(root, recorder.BeginRecording(SKRect.Create(width, height)));
        if (SvgValues.Numbers(root.Text("viewBox") ?? "") is [var x, var y, var across, var down])
        {
            // Translate comes second but acts on points first. With width 200 and viewBox "10 20
            // 100 50", x = 110 moves to 100 and then scales to 200.
            reader.canvas.Scale(width / across, height / down);
            reader.canvas.Translate(-x, -y);
        }

        reader.Draw(root, new SvgStyle());
        var picture = recorder.EndRecording();
        // Drawing needs the outlines until here; the picture keeps what it has recorded.
        foreach (var outline in reader.outlines.Values)
            outline.Dispose();
        return new Drawing(width, height, canvas => canvas.DrawPicture(picture))
        {
            Slice = SvgValues.Numbers(root.Text("data-slice") ?? "") is [var left, var top, var right, var bottom] ? new(left, top, right, bottom) : default,
        };
    }

    /// <param name="element">What to draw.</param>
    /// <param name="outer">The style around it.</param>
    /// <param name="opacity">What a "use" has left to it.</param>
    void Draw(XElement element, SvgStyle outer, float opacity = 1)
    {
        var kind = element.Name.LocalName;
        // These paint nothing where they stand; gradients and clip paths are used when another
        // element names them. Returning before Within also spares their attributes its check.
        if (kind is "defs" or "title" or "clipPath" or "linearGradient" or "radialGradient")
            return;
        var (style, saved) = (outer.Within(element), canvas.Save());
        canvas.Concat(element.Transform());
        // The shift follows the element's own transform, so it is measured in transformed units:
        // under scale(2), x = 5 moves the content by 10.
        if (kind == "use")
            canvas.Translate(element.Number("x"), element.Number("y"));
        if (element.Text("clip-path") is { } clip)
            Clip(Find(clip));

        // A layer is slow to draw, and needed only where several strokes of paint fade as one.
        opacity *= element.Number("opacity", 1);
        // A shape with a single paint takes the opacity into that paint, and a "use" hands it on:
        // 0.5 on the "use" and 0.5 on a filled path make 0.25. With both fill and stroke, separate
        // fading would let the fill show through the stroke.
        if (opacity < 1 && (kind is "svg" or "g" || (kind != "use" && style is { Fill: not "none", Stroke: not "none" })))
        {
            using var faded = new SKPaint { Color = SKColors.White.Faded(opacity) };
            canvas.SaveLayer(faded);
            // The layer now carries the opacity; kept, it would fade the shape twice.
            opacity = 1;
        }

        if (kind is "svg" or "g")
        {
            foreach (var child in element.Elements())
                Draw(child, style);
        }
        else if (kind == "use")
        {
            Draw(Used(element), style, opacity);
        }
        else
        {
            DrawShape(Outline(element), style, opacity);
        }

        // Undoes the transform, the clip and any layer together, so the next sibling starts from
        // the parent's state.
        canvas.RestoreToCount(saved);
    }

    void DrawShape(SKPath outline, SvgStyle style, float opacity)
    {
        // The outline is shared, and another "use" may have drawn it with the other rule, so the
        // rule is set each time.
        outline.FillType = style.EvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        if (style.Fill != "none")
        {
            using var fill = Paint(style.Fill, style.FillOpacity * opacity, outline);
            canvas.DrawPath(outline, fill);
        }

        // Skia draws a width of 0 as a hairline, whereas in SVG it means no stroke.
        if (style is { Stroke: not "none", StrokeWidth: > 0 })
        {
            using var stroke = Paint(style.Stroke, style.StrokeOpacity * opacity, outline);
            using var dashes = style.DashEffect();
            (stroke.IsStroke, stroke.StrokeWidth, stroke.StrokeCap, stroke.StrokeJoin, stroke.PathEffect) =
                (true, style.StrokeWidth, style.Cap, style.Join, dashes);
            canvas.DrawPath(outline, stroke);
        }
    }

    SKPaint Paint(string source, float opacity, SKPath outline)
    {
        // Whatever does not start with "#" is looked up as a reference such as "url(#id)", so
        // colours must be written in hex. Tight bounds leave out the control points of curves,
        // which would stretch the gradient beyond the shape.
        using var shader = source.StartsWith('#') ? null : Gradient(Find(source), outline.TightBounds);
        // Beside a shader only the alpha of the white counts, and it fades the whole gradient. The
        // paint keeps its own reference to the shader, which can therefore be disposed here; the
        // caller disposes the paint.
        return new SKPaint { IsAntialias = true, Color = (shader == null ? SKColor.Parse(source) : SKColors.White).Faded(opacity), Shader = shader };
    }

    static SKShader Gradient(XElement gradient, SKRect box)
    {
        var odd = gradient.Attributes()
            .FirstOrDefault(attribute => attribute.Name.LocalName is "gradientTransform" or "spreadMethod" or "href" or "fx" or "fy");
        if (odd != null)
            throw new NotSupportedException($"The attribute {odd.Name} of a gradient is not supported.");
        SKColor[] colors = [.. gradient.Elements().Select(stop => SKColor.Parse(stop.Text("stop-color")).Faded(stop.Number("stop-opacity", 1)))];
        float[] offsets = [.. gradient.Elements().Select(stop => stop.Number("offset"))];
        // Unless the gradient uses the drawing's own units, 0 to 1 spans the shape's box: with a
        // left edge of 10 and a width of 100, x = 0.5 lands on 60.
        var space = gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top);
        return gradient.Name.LocalName == "radialGradient"
            ? SKShader.CreateRadialGradient(Point("cx", "cy", .5f, .5f), gradient.Number("r", .5f), colors, offsets, SKShaderTileMode.Clamp, space)
            : SKShader.CreateLinearGradient(Point("x1", "y1", 0, 0), Point("x2", "y2", 1, 0), colors, offsets, SKShaderTileMode.Clamp, space);

        SKPoint Point(string x, string y, float usualX, float usualY) => new(gradient.Number(x, usualX), gradient.Number(y, usualY));
    }

    void Clip(XElement clipPath)
    {
        if (clipPath.Elements().ToList() is not [var child])
            throw new NotSupportedException("A clip path must hold one shape.");
        var (shape, matrix) = (child, child.Transform());
        // A point goes through the used shape's transform, then x and y, then the transform of the
        // "use". With x = 10 and a shape under scale(2), 3 becomes 6 and then 16.
        if (child.Name.LocalName == "use")
            matrix = matrix.PreConcat(SKMatrix.CreateTranslation(child.Number("x"), child.Number("y"))).PreConcat((shape = Used(child)).Transform());
        // Transform changes a path in place, so it gets a copy and the cached outline stays as it
        // was for drawing.
        using var outline = new SKPath(Outline(shape)) { FillType = shape.Text("clip-rule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding };
        outline.Transform(matrix);
        canvas.ClipPath(outline, antialias: true);
    }

    /// <summary>
    /// In path data, further pairs after "M" are lines, so a polygon needs only "M" and "Z" around
    /// its points. A rect with just one of rx and ry uses it for both, capped at half the side: 8
    /// on a width of 10 becomes 5.
    /// </summary>
    SKPath Outline(XElement shape) => outlines.TryGetValue(shape, out var known) ? known : outlines[shape] = shape.Name.LocalName switch
    {
        "path" => SKPath.ParseSvgPathData(shape.Text("d")) ?? throw new FormatException($"The path {shape.Text("d")} is broken."),
        "polygon" => SKPath.ParseSvgPathData($"M{shape.Text("points")}Z"),
        "circle" => Oval(shape, shape.Number("r"), shape.Number("r")),
        "ellipse" => Oval(shape, shape.Number("rx"), shape.Number("ry")),
        "rect" => Built(path => path.AddRoundRect(
            SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height")),
            Math.Min(shape.Number("rx", shape.Number("ry")), shape.Number("width") / 2),
            Math.Min(shape.Number("ry", shape.Number("rx")), shape.Number("height") / 2))),
        var kind => throw new NotSupportedException($"The element {kind} is not supported."),
    };

    static SKPath Oval(XElement shape, float rx, float ry) =>
        Built(path => path.AddOval(SKRect.Create(shape.Number("cx") - rx, shape.Number("cy") - ry, 2 * rx, 2 * ry)));

    static SKPath Built(Action<SKPathBuilder> add)
    {
        // Detach hands the path over, so it outlives the builder.
        using var builder = new SKPathBuilder();
        add(builder);
        return builder.Detach();
    }

    /// <summary>
    /// The local name matches both "href" and "xlink:href"; with neither, First throws.
    /// </summary>
    XElement Used(XElement use) => Find(use.Attributes().First(attribute => attribute.Name.LocalName == "href").Value);

    /// <summary>The element that "#id" or "url(#id)" names.</summary>
    XElement Find(string reference) => named[reference[(reference.IndexOf('#') + 1)..].TrimEnd(')')];
}
