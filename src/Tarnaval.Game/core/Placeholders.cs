using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnaval.Game.Core;

/// <summary>Composite formatting for formats that come from the server: what is not a known placeholder stays as it is.</summary>
public static partial class Placeholders
{
    /// <summary>Fills {0}, {1} and so on; {0:D2} pads a whole number with zeros.</summary>
    public static string Fill(string format, params object?[] values) => Pattern().Replace(format, match =>
        match.Groups[1].Value[0] - '0' is var index && index >= values.Length ? match.Value
        : values[index] is int or long ? ((IFormattable)values[index]!).ToString(match.Groups[2].Value, CultureInfo.InvariantCulture)
        : Convert.ToString(values[index], CultureInfo.InvariantCulture) ?? "");

    [GeneratedRegex(@"\{([0-9])(?::(D[0-9]))?\}")]
    private static partial Regex Pattern();
}
