using System.Reflection;
using System.Xml.Linq;

namespace Tarnaval.Art.Svg;

/// <summary>The SVG files of the assets folder; "assets/kit/close.svg" has the key "kit/close".</summary>
static class SvgAssets
{
    /// <summary>From this many bytes on a file is a whole scene, which is seldom painted and dear to keep, so it is read anew each time.</summary>
    const int LargeFile = 55_000;

    static readonly Assembly Assembly = typeof(SvgAssets).Assembly;
    static readonly Dictionary<string, string> Resources = Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Keys => Resources.Keys;

    public static Drawing Load(string key)
    {
        var (drawing, length) = Read(key);
        return length < LargeFile ? drawing : drawing with { Paint = canvas => Read(key).Drawing.Paint(canvas) };
    }

    static (Drawing Drawing, long Length) Read(string key)
    {
        using var file = Assembly.GetManifestResourceStream(Resources[key])!;
        try
        {
            return (SvgReader.Read(XElement.Load(file)), file.Length);
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"The picture {key} cannot be read: {error.Message}", error);
        }
    }
}
