namespace Tarnaval.Engine;

/// <summary>Texts, integers and floats that outlive the run. A key holds one value; read as another type it gives the default.</summary>
public sealed class Preferences
{
    const string FloatMember = "float";

    readonly string? path;
    Json values;
    bool changed;

    /// <param name="path">The file; null keeps the values in memory only.</param>
    /// <param name="required">Keys that every good file holds a text under. A file without one of them, or with a value that preferences
    /// never write, is damaged, as <see cref="SafeFile.ReadObject"/> says.</param>
    public Preferences(string? path, params string[] required)
    {
        this.path = path;
        (values, State) = path == null ? (Json.Object(), FileState.Absent) : SafeFile.ReadObject(path, Fits(required));
    }

    /// <summary>How the file was found at the start: <see cref="FileState.Lost"/> when it was damaged and had no good copy.</summary>
    public FileState State { get; }

    public bool HasKey(string key) => values[key].Exists;

    public int GetInt(string key, int fallback = 0) => values[key] is { IsNumber: true } value ? value.Int : fallback;

    public float GetFloat(string key, float fallback = 0) => values[key][FloatMember] is { IsNumber: true } value ? value.Float : fallback;

    public string GetString(string key, string fallback = "") => values[key] is { IsText: true } value ? value.Text : fallback;

    public void SetInt(string key, int value)
    {
        if (values[key] is not { IsNumber: true } old || old.Int != value)
            Set(key, value);
    }

    public void SetFloat(string key, float value) => Set(key, Json.Object((FloatMember, value)));

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        values.Remove(key);
        changed = true;
    }

    public void DeleteAll() => (values, changed) = (Json.Object(), true);

    /// <summary>Writes the changes to disk. The host does so every second; call it for what must not be lost even in that time.</summary>
    public void Save()
    {
        if (changed && path != null)
            SafeFile.Write(path, values.ToString());
        changed = false;
    }

    void Set(string key, Json value) => (values[key], changed) = (value, true);

    /// <summary>Every value is a number, a text or a float's object, and the required keys hold texts.</summary>
    static Func<Json, bool> Fits(string[] required) => content =>
        content.Members.All(member => member.Value.IsNumber || member.Value.IsText || IsFloat(member.Value))
        && required.All(key => content[key] is { IsText: true, Text.Length: > 0 });

    static bool IsFloat(Json value) => value is { IsObject: true, Count: 1 } && value[FloatMember].IsNumber;
}
