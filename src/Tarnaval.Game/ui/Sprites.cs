using System.Collections.Concurrent;
using Tarnaval.Art;
using Tarnaval.Art.Heroes;

namespace Tarnaval.Game.Ui;

/// <summary>The pictures of the <see cref="Gallery"/> and the heroes' cycles, as sprites. Any thread may ask.</summary>
public static class Sprites
{
    /// <summary>What the name of the stand-in for an unknown key begins with.</summary>
    public const string MissingPrefix = "missing:";

    static readonly ConcurrentDictionary<string, Sprite> Made = new();
    static readonly ConcurrentDictionary<(int Id, Motion? Motion), Clip> Clips = new();

    /// <summary>The picture with that key, or a neutral one when there is none.</summary>
    public static Sprite Get(string key) => Made.GetOrAdd(key, static key =>
        Gallery.Find(key) is { } drawing ? From(key, drawing) : From(MissingPrefix + key, Gallery.Get("kit/missing")));

    public static bool Has(string key) => Gallery.Find(key) != null;

    /// <summary>A hero's whole figure in motion, facing right; the attack raises its event at the blow. Null for an unknown id.</summary>
    public static Clip? Cycle(int id, Motion motion) => Roster.Find(id) == null ? null : Clips.GetOrAdd((id, motion), _ =>
        new Clip(
            Frames(id, motion, frame => Puppet.Figure(id, motion, frame)),
            motion == Motion.Idle ? 6 : 10,
            EventFrame: motion == Motion.Attack ? Puppet.HitFrame : -1));

    /// <summary>A div's card kind at its full size; any other kind as it is.</summary>
    public static Clip? GiantCycle(int kind, Motion motion) => Cycle(10000 + kind, motion) ?? Cycle(kind, motion);

    /// <summary>A hero's breathing portrait. Null for an unknown id.</summary>
    public static Clip? Portrait(int id) => Roster.Find(id) == null ? null : Clips.GetOrAdd((id, null), _ =>
        new Clip(Frames(id, Motion.Idle, frame => Puppet.Portrait(id, frame)), 4));

    /// <summary>Reads the pictures whose keys begin with these prefixes ahead of their first use; for a background thread.</summary>
    public static void Preload(params string[] prefixes)
    {
        foreach (var key in Gallery.Keys.Where(key => prefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal))))
            Get(key);
    }

    static Sprite[] Frames(int id, Motion motion, Func<int, Drawing> draw) =>
        [.. Enumerable.Range(0, Puppet.FrameCount(motion)).Select(frame => From($"{id}/{motion}/{frame}", draw(frame)))];

    static Sprite From(string name, Drawing drawing) =>
        new(name, new(drawing.Width, drawing.Height), drawing.Paint, new(drawing.Slice.Left, drawing.Slice.Top, drawing.Slice.Right, drawing.Slice.Bottom))
        {
            Soft = name is "kit/glow" or "kit/rays",
        };
}
