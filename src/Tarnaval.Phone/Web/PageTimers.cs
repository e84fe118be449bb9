namespace Tarnaval.Phone;

/// <summary>A page's timeouts and intervals, on the game's clock.</summary>
sealed class PageTimers
{
    const int Most = 100;

    readonly SortedDictionary<int, Timer> waiting = [];
    int lastId;
    long now;

    public int Add(Action callback, double milliseconds, bool repeats)
    {
        var steps = milliseconds > 0 ? (int)Math.Ceiling(Math.Min(milliseconds, int.MaxValue) * World.StepsPerSecond / 1000) : 1;
        if (waiting.Count < Most)
            waiting[lastId + 1] = new Timer(callback, now + steps, repeats ? steps : null);
        return ++lastId;
    }

    public void Remove(int id) => waiting.Remove(id);

    public void Clear() => waiting.Clear();

    /// <summary>Moves on by one step, and gives what is due and has not been removed in the meantime.</summary>
    public IEnumerable<Action> Step()
    {
        now++;
        foreach (var (id, timer) in waiting.Where(entry => entry.Value.Due <= now).ToList())
        {
            if (!waiting.Remove(id))
                continue;
            if (timer.Period is { } period)
                waiting[id] = timer with { Due = now + period };
            yield return timer.Callback;
        }
    }

    sealed record Timer(Action Callback, long Due, int? Period);
}
