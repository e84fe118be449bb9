namespace Tarnaval.Tools;

static class Discover
{
    /// <summary>One of each class of the tools that derives from <typeparamref name="T"/>, by name; with prefixes, only those that begin with one.</summary>
    public static List<T> All<T>(string[]? prefixes) => [.. typeof(Discover).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .Where(type => prefixes is null or [] || prefixes.Any(prefix => type.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!)];
}
