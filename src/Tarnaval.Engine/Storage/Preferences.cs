namespace Tarnaval.Engine;

/// <summary>Texts, integers and floats that outlive the run. A key holds one value; read as another type it gives the default.</summary>
/// <param name="path">The file; null keeps the values in memory only.</param>
public sealed class Preferences(string? path)
{
    const string FloatMember = "float";

    Json values = path == null ? Json.Object() : SafeFile.ReadObject(path);
    bool changed;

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
}
