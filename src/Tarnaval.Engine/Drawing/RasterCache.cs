namespace Tarnaval.Engine;

/// <summary>
/// Keeps finished bitmaps up to a budget, then forgets those that were asked for longest ago. It is shared between
/// threads and worlds, so it never disposes of one: a widget that still shows it keeps it alive.
/// </summary>
sealed class RasterCache<TKey, TValue>(long budget, Func<TKey, TValue> make, Func<TValue, long> bytesOf) where TKey : notnull
{
    const long MostForgotten = 6 << 20;

    readonly Dictionary<TKey, LinkedListNode<(TKey Key, TValue Value)>> entries = [];
    readonly LinkedList<(TKey Key, TValue Value)> byAge = [];
    readonly Lock gate = new();
    long bytes, forgotten;

    public long Budget { get; set; } = budget;

    /// <summary>Whether the bitmap is there; it then counts as asked for.</summary>
    public bool Has(TKey key) => Find(key) != null;

    public TValue Get(TKey key)
    {
        if (Find(key) is { } entry)
            return entry.Value.Value;
        var value = make(key);
        lock (gate)
        {
            if (entries.ContainsKey(key))
                return value;
            entries[key] = byAge.AddLast((key, value));
            for (bytes += bytesOf(value); bytes > Budget && byAge.Count > 1;)
                Remove(byAge.First!);
        }

        return value;
    }

    public void Forget(Func<TKey, bool> unwanted)
    {
        lock (gate)
            entries.Values.Where(entry => unwanted(entry.Value.Key)).ToList().ForEach(Remove);
    }

    LinkedListNode<(TKey Key, TValue Value)>? Find(TKey key)
    {
        lock (gate)
        {
            if (!entries.TryGetValue(key, out var entry))
                return null;
            byAge.Remove(entry);
            byAge.AddLast(entry);
            return entry;
        }
    }

    void Remove(LinkedListNode<(TKey Key, TValue Value)> entry)
    {
        entries.Remove(entry.Value.Key);
        byAge.Remove(entry);
        bytes -= bytesOf(entry.Value.Value);
        // The collector sees only the small handle of a bitmap, and would be in no hurry to free its pixels.
        if ((forgotten += bytesOf(entry.Value.Value)) > MostForgotten)
        {
            forgotten = 0;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }
}
