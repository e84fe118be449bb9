/*
 * Reads JSON that is embedded in the assembly, one "data/" resource at a time through Load, or all
 * "translate/" resources merged by language. In that merge a source text that occurs twice keeps
 * the translation from the resource whose name sorts first.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnaval.Server;

/// <summary>The data files of the Data folder.</summary>
static class Tables
{
    /// <summary>
    /// Web defaults match property names without regard to case, and the converter lets enums be
    /// written by name.
    /// </summary>
    public static readonly JsonSerializerOptions Reading = new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } };

    public static T Load<T>(string name) => Read<T>("data/" + name);

    /// <summary>Language to source text to translation.</summary>
    public static Dictionary<string, Dictionary<string, string>> Translations() => typeof(Tables).Assembly.GetManifestResourceNames()
        .Where(name => name.StartsWith("translate/", StringComparison.Ordinal))
        .Order(StringComparer.Ordinal)
        .SelectMany(Read<Dictionary<string, Dictionary<string, string>>>)
        .GroupBy(column => column.Key, column => column.Value)
        .ToDictionary(columns => columns.Key, columns => columns.SelectMany(column => column).DistinctBy(entry => entry.Key).ToDictionary());

    static T Read<T>(string resource)
    {
        using var stream = typeof(Tables).Assembly.GetManifestResourceStream(resource)!;
        return JsonSerializer.Deserialize<T>(stream, Reading)!;
    }
}
