using System.Net;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarnaval.Server;

/// <summary>One HTTP request, whichever way it came.</summary>
/// <param name="Url">Absolute.</param>
/// <param name="Body">A form-encoded body, or nothing.</param>
public sealed record HttpCall(Uri Url, string Body = "")
{
    /// <summary>The path without leading, trailing or doubled slashes.</summary>
    public string Path => string.Join('/', Url.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries));

    /// <summary>The fields of query and body. Of a repeated field the later copy counts, and a second "?" in the query is one more "&amp;".</summary>
    public Dictionary<string, string> Fields() => Decode(Url.Query.Split('?', '&').Concat(Body.Split('&')));

    /// <summary>The fields of the body alone, the later copy of a repeated one counting.</summary>
    public Dictionary<string, string> BodyFields() => Decode(Body.Split('&'));

    /// <summary>
    /// The fields of the body that come before the first copy of <paramref name="marker"/>, in their order. The game sends a request's
    /// own fields first, then the action's id and the fields that it adds to every request, so these are what the action was asked to do.
    /// </summary>
    public List<KeyValuePair<string, string>> FieldsBefore(string marker) => [.. Pairs(Body.Split('&')).TakeWhile(pair => pair.Key != marker)];

    static Dictionary<string, string> Decode(IEnumerable<string> pairs)
    {
        var fields = new Dictionary<string, string>();
        foreach (var (name, value) in Pairs(pairs))
            fields[name] = value;
        return fields;
    }

    static IEnumerable<KeyValuePair<string, string>> Pairs(IEnumerable<string> pairs) =>
        pairs.Select(pair => pair.Split('=', 2)).Where(pair => pair.Length == 2)
            .Select(pair => KeyValuePair.Create(WebUtility.UrlDecode(pair[0]), WebUtility.UrlDecode(pair[1])));
}

public sealed record HttpAnswer(byte[] Body, string ContentType, int Status = 200)
{
    public const string JsonType = "application/json; charset=utf-8";

    static readonly JsonSerializerOptions Wire = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static HttpAnswer Json(object value) => new(JsonSerializer.SerializeToUtf8Bytes(value, Wire), JsonType);

    public static HttpAnswer Text(string text, int status = 200) => new(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8", status);

    public static HttpAnswer Html(string page) => new(Encoding.UTF8.GetBytes(page), "text/html; charset=utf-8");
}
