using System.Globalization;

namespace Tarnaval.Game.Ui;

// Turning the game's values into what the player reads.
public sealed partial class QuorPlugins
{
    const char RightToLeftMark = '\u200F';
    const int SecondsPerDay = 86400;

    static readonly (string Key, string StatIcon)[] GearCategories =
        [("sham", "hC"), ("sep", "dC"), ("ang", "hC"), ("kol", "jC"), ("zer", "jC"), ("kaf", "dC")];

    /// <summary>Translates a text and, when asked and the language reads from the right, applies <see cref="Shape"/>.</summary>
    public static string Farsi(string text, bool forceRTL = true) =>
        forceRTL && QuorConnect.lang is "fa" or "ar" ? Shape(QuorConnect.GetLang(text)) : QuorConnect.GetLang(text);

    /// <summary>Turns the digits Persian and marks the text as right-to-left. Joining and ordering the letters is the label's work.</summary>
    public static string Shape(string text) => text == "" ? "" : RightToLeftMark + PersianDigits(text.TrimStart(RightToLeftMark));

    /// <summary>The text with the digits 0 to 9 turned into Persian ones, and nothing else changed. A keycap emoji such as 1️⃣ keeps its digit.</summary>
    public static string PersianDigits(string text) =>
        text.Any(char.IsAsciiDigit) ? string.Create(text.Length, text, static (span, text) =>
        {
            for (var i = 0; i < text.Length; i++)
                span[i] = char.IsAsciiDigit(text[i]) && !StartsKeycap(text, i) ? (char)('\u06F0' + text[i] - '0') : text[i];
        }) : text;

    /// <summary>Whether the digit at a place is followed by the emoji selector or the enclosing keycap.</summary>
    static bool StartsKeycap(string text, int digit) => digit + 1 < text.Length && text[digit + 1] is '\uFE0F' or '\u20E3';

    /// <summary>A number in three digits and K, M or B: 999, 1.23K, 12.3K, 123K.</summary>
    public static string KMBMaker(int num)
    {
        if (num < 1000)
            return num.ToString(CultureInfo.InvariantCulture);
        var (unit, suffix) = num switch { < 1_000_000 => (1e3f, "K"), < 1_000_000_000 => (1e6f, "M"), _ => (1e9f, "B") };
        var amount = num / unit;
        return amount.ToString((int)amount switch { <= 9 => "0.00", <= 99 => "00.0", _ => "000" }, CultureInfo.InvariantCulture) + suffix;
    }

    /// <summary>Reads back what <see cref="KMBMaker"/> wrote; 0 for anything else.</summary>
    public static int unKMBMaker(string kmb)
    {
        var unit = kmb.LastOrDefault() switch { 'K' => 1000, 'M' => 1_000_000, 'B' => 1_000_000_000, _ => 1 };
        return decimal.TryParse(unit == 1 ? kmb : kmb[..^1], NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            ? (int)Math.Clamp(Math.Clamp(amount, int.MinValue, int.MaxValue) * unit, int.MinValue, int.MaxValue)
            : 0;
    }

    /// <summary>"Level 3", in the session's language.</summary>
    public static string LevelName(int level) => QuorConnect.GetLang("سطح ") + level;

    /// <summary>Hours, minutes and seconds; whole days are dropped.</summary>
    public static string SecToTime(int num) => Placeholders.Fill("{0:D2}:{1:D2}:{2:D2}", num % SecondsPerDay / 3600, num % 3600 / 60, num % 60);

    /// <summary>Days, hours, minutes and seconds.</summary>
    public static string SecToDays(int num) => Placeholders.Fill("{0:D2}:{1}", num / SecondsPerDay, SecToTime(num));

    /// <summary>The level that a card with so many maximum stars has at an experience; one more than the table has rows when none fits.</summary>
    public static int CardExp2Level(int star, int exp)
    {
        var rows = LevelTable(star);
        for (var level = 0; level < rows.Count; level++)
        {
            var (min, max) = (rows[level][0].Int, rows[level][1].Int);
            if (min <= exp && (min == max || exp <= max))
                return level;
        }

        return rows.Count + 1;
    }

    public static bool IsLastLevel(int star, int exp) => exp >= LevelTable(star)[LevelTable(star).Count - 1][0].Int;

    /// <summary>The key of a gear category, from its digit.</summary>
    public static string Cat2Name(string cat) => GearCategory(cat)?.Key ?? "";

    /// <summary>The icon of the stat that a gear category raises.</summary>
    public static Sprite? Cat2Sprite(string cat) => GearCategory(cat) is { } category ? AssetManager.UniImagez[category.StatIcon] : null;

    static Json LevelTable(int star) => QuorPrefs.GC["sgc"]["ex2l"][star + "st"];

    static (string Key, string StatIcon)? GearCategory(string digit) => digit is [>= '1' and <= '6'] ? GearCategories[digit[0] - '1'] : null;
}
