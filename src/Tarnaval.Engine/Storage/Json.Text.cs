/*
 * Converts between JSON text and Json values. Parse reads the text into a JsonDocument, and From
 * copies that tree into Json values; ToString goes the other way, with WriteTo calling itself for
 * each nested value. Numbers and booleans are carried as their raw text in both directions.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarnaval.Engine;

public sealed partial class Json
{
    /// <summary>
    /// Leaves letters beyond ASCII and characters such as &amp; readable instead of escaping them.
    /// </summary>
    static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary><see cref="None"/> for a text that is not JSON, is cut short or is nested more than 64 deep.</summary>
    public static Json Parse(string text)
    {
        try
        {
            // The parser rejects a leading byte order mark, so it is cut off. From has to copy
            // everything, as the document is disposed on return.
            using var document = JsonDocument.Parse(text.TrimStart('\uFEFF'));
            return From(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // A string with a lone surrogate escape passes the parser and throws only when From
            // reads it. A valid JSON null gives None too.
            return None;
        }
    }

    /// <summary>The value as compact JSON text.</summary>
    public override string ToString()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the buffer is read only after this block.
        using (var writer = new Utf8JsonWriter(buffer, Compact))
            WriteTo(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// When a member name is repeated, the last value wins.
    /// </summary>
    static Json From(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => Object(element.EnumerateObject().Select(member => (member.Name, From(member.Value)))),
        JsonValueKind.Array => Array(element.EnumerateArray().Select(From)),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Null => None,
        _ => new Json(element.ValueKind, element.GetRawText()),
    };

    void WriteTo(Utf8JsonWriter writer)
    {
        switch (kind)
        {
            case JsonValueKind.Object:
                writer.WriteStartObject();
                foreach (var (key, value) in members!)
                {
                    writer.WritePropertyName(key);
                    value.WriteTo(writer);
                }

                writer.WriteEndObject();
                break;
            case JsonValueKind.Array:
                writer.WriteStartArray();
                items!.ForEach(item => item.WriteTo(writer));
                writer.WriteEndArray();
                break;
            case JsonValueKind.String: writer.WriteStringValue(Text); break;
            case JsonValueKind.Null: writer.WriteNullValue(); break;
            // Raw text keeps a number such as 12345678901234567890 digit for digit, where Number
            // would round it.
            default: writer.WriteRawValue(Text); break;
        }
    }
}
