using System.Text.Json;

namespace Tarnaval.Phone;

/// <summary>A service's list in the phone's memory, which outlives the run.</summary>
sealed class Kept<T>(Preferences memory, string key)
{
    /// <summary>The oldest entries make way beyond this.</summary>
    const int Longest = 200;

    public IReadOnlyList<T> Items { get => field ??= Read(); private set; }

    /// <summary>Adds an entry in place of those that it <paramref name="replaces"/>.</summary>
    public void Add(T item, Func<T, bool>? replaces = null) => Write(Items.Where(old => replaces?.Invoke(old) != true).Append(item));

    public void Remove(Func<T, bool> unwanted) => Write(Items.Where(item => !unwanted(item)));

    T[] Read()
    {
        try
        {
            return [.. (JsonSerializer.Deserialize<T?[]>(memory.GetString(key, "[]")) ?? []).OfType<T>()];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    void Write(IEnumerable<T> items) => memory.SetString(key, JsonSerializer.Serialize(Items = [.. items.TakeLast(Longest)]));
}
