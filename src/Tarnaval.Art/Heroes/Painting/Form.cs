using System.Collections.Concurrent;
using SkiaSharp;

namespace Tarnaval.Art.Heroes;

/// <summary>An outline in SVG path notation, parsed once, with the crescents that light from the upper left leaves on it.</summary>
internal sealed class Form
{
    static readonly ConcurrentDictionary<string, Form> Known = new(ReferenceEqualityComparer.Instance);

    readonly Lazy<SKPath?> shade, light;

    Form(string data)
    {
        Path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
        var bounds = Path.TightBounds;
        var depth = Math.Min(Math.Min(bounds.Width, bounds.Height) * .2f, 4.6f);
        shade = new(() => depth < .8f ? null : Path.Op(Moved(-depth, -depth * .75f), SKPathOp.Difference));
        light = new(() => depth < 1.5f ? null : Rim(.7f + depth * .3f));
    }

    public SKPath Path { get; }

    public SKPath? Shade => shade.Value;

    public SKPath? Light => light.Value;

    /// <summary>The form of a string literal; forms are kept by the string's identity, so it must not be built at run time.</summary>
    public static Form Of(string literal) => Known.GetOrAdd(literal, data => new Form(data));

    SKPath? Rim(float width) => Path.Op(Moved(width * .9f, width * 1.2f), SKPathOp.Difference);

    SKPath Moved(float x, float y)
    {
        var moved = new SKPath(Path);
        moved.Transform(SKMatrix.CreateTranslation(x, y));
        return moved;
    }
}
