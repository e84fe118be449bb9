using Tarnaval.Art.Svg;

namespace Tarnaval.Art;

/// <summary>Every picture of the game by its key, "kind/name". A picture is made when first asked for, and kept.</summary>
public static class Gallery
{
    static readonly Dictionary<string, Lazy<Drawing>> All = Collect();

    public static IEnumerable<string> Keys => All.Keys;

    public static Drawing? Find(string key) => All.GetValueOrDefault(key)?.Value;

    public static Drawing Get(string key) => Find(key) ?? throw new KeyNotFoundException($"There is no picture {key}.");

    static Dictionary<string, Lazy<Drawing>> Collect()
    {
        var all = SvgAssets.Keys.ToDictionary(key => key, key => new Lazy<Drawing>(() => SvgAssets.Load(key)));
        var sources = typeof(Gallery).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IDrawingSource)));
        foreach (var (key, make) in sources.SelectMany(type => ((IDrawingSource)Activator.CreateInstance(type)!).Drawings()))
            all.Add(key, new Lazy<Drawing>(make));
        return all;
    }
}
