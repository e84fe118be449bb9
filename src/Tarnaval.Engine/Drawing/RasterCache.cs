namespace Tarnaval.Engine;

/// <summary>
/// Keeps finished bitmaps up to a budget, then forgets those that were asked for longest ago. It is shared between
/// threads and worlds, so it never disposes of one: a widget that still shows it keeps it alive.
/// </summary>
sealed class RasterCache<TKey, TValue>(long budget, Func<TKey, TValue> make, Func<TValue, long> bytesOf) where TKey : notnull
{
    readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> entries = [];
    readonly LinkedList<(TKey Key, TValue Value)> byAge = [];
    readonly Lock gate = new();
    long bytes;

    public TValue Get(TKey key)
    {
        lock (gate)
        {
            if (entries.TryGetValue(key, out var entry))
            {
                byAge.Remove(entry);
                byAge.AddLast(entry);
                return entry.Value.Value;
            }
        }

        var value = make(key);
        lock (gate)
        {
            if (entries.ContainsKey(key))
                return value;
            entries[key] = byAge.AddLast((key, value));
            for (bytes += bytesOf(value); bytes > budget && byAge.Count > 1; byAge.RemoveFirst())
            {
                entries.Remove(byAge.First!.Value.Key);
                bytes -= bytesOf(byAge.First.Value.Value);
            }
        }

        return value;
    }
}
