using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Tarnaval.Engine;

/// <summary>
/// A JSON value that forgives: whatever is missing or of another type reads as <see cref="None"/>, 0 or the empty text.
/// Values are shared, not copied, when they are put into another.
/// </summary>
public sealed partial class Json : IEnumerable<Json>
{
    /// <summary>What an absent member or a JSON null reads as.</summary>
    public static readonly Json None = new(JsonValueKind.Null);

    readonly JsonValueKind kind;
    readonly List<Json>? items;
    readonly OrderedDictionary<string, Json>? members;

    Json(JsonValueKind kind, string text = "")
    {
        (this.kind, Text) = (kind, text);
        items = kind == JsonValueKind.Array ? [] : null;
        members = kind == JsonValueKind.Object ? [] : null;
        Number = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number) ? number : 0;
    }

    /// <summary>A text as it is, a number or a boolean as it is written; empty for anything else.</summary>
    public string Text { get; }

    /// <summary>A number, or a text that holds one.</summary>
    public double Number { get; }

    /// <summary><see cref="Number"/> without its fraction, kept within the range of an integer.</summary>
    public int Int => (int)Math.Clamp(Number, int.MinValue, int.MaxValue);

    public float Float => (float)Math.Clamp(Number, float.MinValue, float.MaxValue);

    /// <summary>True for the boolean, the text "true" and any number but 0.</summary>
    public bool Bool => Number != 0 || Text.Equals("true", StringComparison.OrdinalIgnoreCase);

    public bool Exists => kind != JsonValueKind.Null;

    /// <summary>Present, with a text that is neither empty nor "false": any number is set, an object or an array is not.</summary>
    public bool IsSet => Text != "" && !Text.Equals("false", StringComparison.OrdinalIgnoreCase);

    public bool IsObject => members != null;

    public bool IsArray => items != null;

    public bool IsText => kind == JsonValueKind.String;

    public bool IsNumber => kind == JsonValueKind.Number;

    /// <summary>The number of elements or members.</summary>
    public int Count => items?.Count ?? members?.Count ?? 0;

    public IEnumerable<KeyValuePair<string, Json>> Members => members ?? [];

    /// <summary>A member of an object. Writing to anything else does nothing.</summary>
    public Json this[string key]
    {
        get => members?.GetValueOrDefault(key) ?? None;
        set => members?[key] = value;
    }

    /// <summary>An element of an array, or the member of an object that has the number as its name. Writing past the end does nothing.</summary>
    public Json this[int index]
    {
        get => items == null ? this[index.ToString(CultureInfo.InvariantCulture)] : (uint)index < items.Count ? items[index] : None;
        set
        {
            if ((uint)index < items?.Count)
                items[index] = value;
        }
    }

    public static implicit operator Json(string? text) => text == null ? None : new(JsonValueKind.String, text);

    public static implicit operator Json(int number) => new(JsonValueKind.Number, number.ToString(CultureInfo.InvariantCulture));

    public static implicit operator Json(double number) =>
        double.IsFinite(number) ? new(JsonValueKind.Number, number.ToString(CultureInfo.InvariantCulture)) : None;

    public static implicit operator Json(bool value) => value ? new(JsonValueKind.True, "true") : new(JsonValueKind.False, "false");

    public static Json Object(params IEnumerable<(string Key, Json Value)> members)
    {
        var json = new Json(JsonValueKind.Object);
        foreach (var (key, value) in members)
            json[key] = value;
        return json;
    }

    public static Json Array(params IEnumerable<Json> items)
    {
        var json = new Json(JsonValueKind.Array);
        json.items!.AddRange(items);
        return json;
    }

    public void Add(Json item) => items?.Add(item);

    public void Remove(string key) => members?.Remove(key);

    /// <summary>The elements of an array, or the values of an object.</summary>
    public IEnumerator<Json> GetEnumerator() => (items ?? members?.Values ?? Enumerable.Empty<Json>()).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
