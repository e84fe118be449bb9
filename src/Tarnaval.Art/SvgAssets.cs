/*
 * Loads embedded SVG files by key, parsing the text anew with SKSvg on each call and wrapping the
 * resulting picture in a Drawing. The slice margins come from a regex over the same text.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Tarnaval.Art;

/// <summary>The SVG files of the assets folder; "assets/kit/close.svg" has the key "kit/close".</summary>
internal static partial class SvgAssets
{
    static readonly Assembly Assembly = typeof(SvgAssets).Assembly;
    /// <summary>
    /// Maps the name with forward slashes to the name as stored, which the stream lookup needs. An
    /// unknown key throws.
    /// </summary>
    static readonly Dictionary<string, string> Resources = Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));
    static readonly Lock Parser = new();

    public static IEnumerable<string> Keys => Resources.Keys;

    public static Drawing Load(string key)
    {
        using var reader = new StreamReader(Assembly.GetManifestResourceStream(Resources[key])!);
        var text = reader.ReadToEnd();
        var svg = new SKSvg();
        // Lets one thread parse at a time; the stream and text above are local to the call.
        lock (Parser)
            svg.FromSvg(text);
        var bounds = svg.Picture?.CullRect ?? throw new InvalidDataException($"The picture {key} is not valid SVG.");
        // The drawing holds the document, because the document owns its picture.
        return new Drawing(bounds.Width, bounds.Height, canvas => canvas.DrawPicture(svg.Picture)) { Slice = SliceOf(text) };
    }

    static SKRect SliceOf(string svg)
    {
        var match = SliceAttribute().Match(svg);
        float Margin(int group) => float.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
        // Groups are parsed only after a match, since an empty one would throw; without the
        // attribute the margins are zero.
        return match.Success ? new SKRect(Margin(1), Margin(2), Margin(3), Margin(4)) : default;
    }

    /// <summary>
    /// The last group stops before the closing quote, so "8 12 8 12" gives left 8, top 12, right 8,
    /// bottom 12.
    /// </summary>
    [GeneratedRegex("""data-slice="(\S+) (\S+) (\S+) ([^\s"]+)""")]
    private static partial Regex SliceAttribute();
}
