using System.Reflection;
using System.Xml.Linq;

namespace Tarnaval.Art.Svg;

/// <summary>The SVG files of the assets folder; "assets/kit/close.svg" has the key "kit/close".</summary>
static class SvgAssets
{
    static readonly Assembly Assembly = typeof(SvgAssets).Assembly;
    static readonly Dictionary<string, string> Resources = Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static IEnumerable<string> Keys => Resources.Keys;

    public static Drawing Load(string key)
    {
        using var file = Assembly.GetManifestResourceStream(Resources[key])!;
        try
        {
            return SvgReader.Read(XElement.Load(file));
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"The picture {key} cannot be read: {error.Message}", error);
        }
    }
}
