/*
 * Parses the attribute once, on construction, into lower-case names and values that the typed
 * properties read; a later change of the attribute needs a new instance.
 */
using System.Globalization;
using AngleSharp.Dom;
using SkiaSharp;

namespace Tarnaval.Phone;

/// <summary>The properties of an element's "style" attribute. Style sheets are not read.</summary>
sealed class InlineStyle(IElement element)
{
    readonly ILookup<string, string> values = (element.GetAttribute("style") ?? "").ToLowerInvariant().Split(';')
        .Select(rule => rule.Split(':', 2, StringSplitOptions.TrimEntries)).Where(rule => rule.Length == 2).ToLookup(rule => rule[0], rule => rule[1]);

    public Color? Color => Colour("color");

    public Color? Background => Colour("background-color") ?? Colour("background");

    public bool Hidden => this["display"] == "none" || element.HasAttribute("hidden");

    /// <summary>
    /// The last of several equal properties wins, and a missing one reads as "".
    /// </summary>
    public string this[string property] => values[property].LastOrDefault("");

    /// <summary>
    /// "12.5px" gives 12.5; a sign, another unit, several values or more than 2000 give null.
    /// </summary>
    public float? Pixels(string property) =>
        float.TryParse(this[property].Replace("px", ""), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var pixels)
            && pixels <= 2000 ? pixels : null;

    /// <summary>
    /// Takes only hexadecimal colours; names and rgb() give null.
    /// </summary>
    Color? Colour(string property) =>
        this[property].StartsWith('#') && SKColor.TryParse(this[property], out var color) ? Engine.Color.Rgb((int)(uint)color) : null;
}
