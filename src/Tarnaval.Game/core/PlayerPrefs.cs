namespace Tarnaval.Game.Core;

/// <summary>The plain persisted keys.</summary>
public static class PlayerPrefs
{
    public const int TutorialOver = 25;

    static Preferences Store => World.Current.Service<Preferences>();

    /// <summary>The key "help": 0 to 24 is the tutorial's current step, until it is <see cref="TutorialOver"/>.</summary>
    public static int TutorialStep
    {
        get => GetInt("help");
        set => SetInt("help", value);
    }

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key) => Store.GetInt(key);

    public static float GetFloat(string key) => Store.GetFloat(key);

    public static string GetString(string key) => Store.GetString(key);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="Preferences.Save"/>
    public static void Save() => Store.Save();
}
