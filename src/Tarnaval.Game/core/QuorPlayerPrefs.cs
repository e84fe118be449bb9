/*
 * Stores each value in PlayerPrefs with two companion entries, a salt index and an MD5 mark over
 * the type, a settings key, the salt and the value. Setters write the value and then its mark;
 * getters recompute the mark from what they read and return the caller's default on a mismatch.
 * Changing the mark's recipe therefore makes values already saved read as defaults.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tarnaval.Game.Core;

/// <summary>Persisted values with an integrity mark beside each: one that was edited by hand reads as the default.</summary>
public static class QuorPlayerPrefs
{
    const int Salts = 5;
    const string MarkSuffix = "_encryption_check", SaltSuffix = "_used_key";

    public static void SetInt(string key, int value)
    {
        PlayerPrefs.SetInt(key, value);
        SaveEncryption(key, "int", Decimal(value));
    }

    public static void SetFloat(string key, float value)
    {
        PlayerPrefs.SetFloat(key, value);
        SaveEncryption(key, "float", Thousandths(value));
    }

    public static void SetString(string key, string value)
    {
        PlayerPrefs.SetString(key, value);
        SaveEncryption(key, "string", value);
    }

    public static int GetInt(string key, int defaultValue = 0) =>
        PlayerPrefs.GetInt(key) is var value && CheckEncryption(key, "int", Decimal(value)) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        PlayerPrefs.GetFloat(key) is var value && CheckEncryption(key, "float", Thousandths(value)) ? value : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        PlayerPrefs.GetString(key) is var value && CheckEncryption(key, "string", value) ? value : defaultValue;

    /// <summary>
    /// Looks at the value entry alone, so it can be true while the getter rejects the mark and
    /// returns the default.
    /// </summary>
    public static bool HasKey(string key) => PlayerPrefs.HasKey(key);

    public static void DeleteKey(string key)
    {
        PlayerPrefs.DeleteKey(key);
        PlayerPrefs.DeleteKey(key + MarkSuffix);
        PlayerPrefs.DeleteKey(key + SaltSuffix);
    }

    /// <summary>
    /// Draws a new salt index from 0 to 4 at every save, and stores it because the check needs the
    /// same one.
    /// </summary>
    static void SaveEncryption(string key, string type, string value)
    {
        var salt = World.Current.Random.Next(Salts);
        PlayerPrefs.SetString(key + MarkSuffix, Mark(type, salt, value));
        PlayerPrefs.SetInt(key + SaltSuffix, salt);
    }

    /// <summary>
    /// The range test comes first, so an index outside 0 to 4 fails before it reaches MarkSalt.
    /// </summary>
    static bool CheckEncryption(string key, string type, string value) =>
        PlayerPrefs.GetInt(key + SaltSuffix) is >= 0 and < Salts and var salt && PlayerPrefs.GetString(key + MarkSuffix) == Mark(type, salt, value);

    static string Mark(string type, int salt, string value) => Md5($"{type}_{GameSettings.Current.MarkKey}_{GameSettings.Current.MarkSalt(salt)}_{value}");

    static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Marks a float by whole thousandths, rounded down: 1.2345 gives "1234".
    /// </summary>
    static string Thousandths(float value) => Decimal((long)MathF.Floor(value * 1000));

    static string Decimal(long value) => value.ToString(CultureInfo.InvariantCulture);
}
