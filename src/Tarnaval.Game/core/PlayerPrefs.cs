namespace Tarnaval.Game.Core;

/// <summary>The plain persisted keys.</summary>
public static class PlayerPrefs
{
    /// <summary>The tutorial's last step, "taskchist", which only points at the task bar.</summary>
    public const int TutorialLastStep = 24;

    /// <summary>The tutorial's step once it is over.</summary>
    public const int TutorialOver = 25;

    static Preferences Store => World.Current.Service<Preferences>();

    /// <summary>The key "help": 0 to 24 is the tutorial's current step, until it is <see cref="TutorialOver"/>.</summary>
    public static int TutorialStep
    {
        get => GetInt("help");
        set => SetInt("help", value);
    }

    /// <summary>The tutorial is over: it shows no step and governs no control. The name plates fade and the card list offers the shop.</summary>
    public static bool TutorialFinished => TutorialStep >= TutorialOver;

    /// <summary>
    /// The tutorial has played its purchases and battles: it is at its last step or over. From then on the shop counts down to the
    /// free card, and a battle shows the board's hint to a lord who has won none.
    /// </summary>
    public static bool TutorialPlayed => TutorialStep >= TutorialLastStep;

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
