namespace Tarnaval.Game.Core;

/// <summary>The JSON files that ship with the game, by their path below the resources folder.</summary>
public static class Resources
{
    static readonly Dictionary<string, string> Names = typeof(Resources).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static Json Read(string path)
    {
        using var reader = new StreamReader(typeof(Resources).Assembly.GetManifestResourceStream(Names[path])!);
        return Json.Parse(reader.ReadToEnd()) is { Exists: true } json ? json : throw new InvalidDataException($"The resource {path} is not JSON.");
    }

    /// <summary>The translation table, language to source text to translation, which is kept as one file for each area of the game.</summary>
    public static Json Translations()
    {
        var table = Json.Object();
        foreach (var path in Names.Keys.Where(path => path.StartsWith("trans/translate/", StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            foreach (var (language, column) in Read(path).Members)
                table[language] = Json.Object(column.Members.Concat(table[language].Members).Select(entry => (entry.Key, entry.Value)));
        }

        return table;
    }
}
