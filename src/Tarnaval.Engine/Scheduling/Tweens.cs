/*
 * Keeps a world's tweens in one list and builds the usual ones for a node. Start packs a
 * property's reader and writer into a Tween and adds it, and Step advances it until it ends or its
 * owner is destroyed. Cancelling and finishing only mark a tween; Step alone removes, after its
 * walk, so callbacks may add or cancel tweens meanwhile.
 */
namespace Tarnaval.Engine;

/// <summary>The running tweens of a world.</summary>
public sealed class Tweens(World world)
{
    readonly List<Tween> running = [];

    /// <summary>Stops every tween that has an end by jumping to it, so that nothing is left half way.</summary>
    public void FinishAll() => Each(static tween => tween.Finish());

    internal Tween Add(Tween tween)
    {
        running.Add(tween);
        return tween;
    }

    internal void Cancel(Behaviour owner)
    {
        foreach (var tween in running)
        {
            if (tween.Owner == owner)
                tween.Cancel();
        }
    }

    /// <summary>
    /// A tween calls this just before it begins. It is not Begun yet, so it does not cancel itself,
    /// and rivals still in their delay are spared to take over later.
    /// </summary>
    internal void EndRivals(Tween newcomer)
    {
        if (newcomer.Channel == TweenChannel.None)
            return;
        foreach (var tween in running)
        {
            if (tween.Owner == newcomer.Owner && tween.Channel == newcomer.Channel && tween.Begun)
                tween.Cancel();
        }
    }

    internal void Step()
    {
        Each(static tween => tween.Step());
        running.RemoveAll(static tween => tween.Ended || tween.Owner.Destroyed);
    }

    void Each(Action<Tween> action)
    {
        // Tweens added by a callback lie past this count and wait for the next walk.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            // Checked at each turn, since an earlier tween's callback may have ended this one.
            if (running[i] is { Ended: false, Owner.Destroyed: false } tween)
                world.Guard(tween, action);
        }
    }
}

/// <summary>The usual tweens of a node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween MoveTo(Vector2 position, float seconds, Ease ease = Ease.Linear) =>
            node.Start(TweenChannel.Position, () => node.Position, position, value => node.Position = value, seconds, ease);

        public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = Ease.Linear) =>
            node.Start(TweenChannel.Scale, () => node.Scale, scale, value => node.Scale = value, seconds, ease);

        public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.Linear) => node.ScaleTo(new Vector2(scale), seconds, ease);

        // Alpha travels in X. It is clamped because the Back and Elastic curves leave the range 0
        // to 1.
        public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.Linear) =>
            node.Start(TweenChannel.Alpha, () => new(node.Alpha), new(alpha), value => node.Alpha = Math.Clamp(value.X, 0, 1), seconds, ease);

        // Degrees are not wrapped: from 350 to 10 the node turns back through 340.
        public Tween RotateTo(float degrees, float seconds, Ease ease = Ease.Linear) =>
            node.Start(TweenChannel.Rotation, () => new(node.Rotation), new(degrees), value => node.Rotation = value.X, seconds, ease);

        Tween Start(TweenChannel channel, Func<Vector2> read, Vector2 to, Action<Vector2> write, float seconds, Ease ease) =>
            node.World.Tweens.Add(new Tween(node, channel, seconds, ease, () =>
            {
                // Runs when the tween begins, after any delay, so moves made until then count.
                var from = read();
                // The end is written as given, free of the rounding in the sum.
                return t => write(t == 1 ? to : from + (to - from) * t);
            }));
    }
}
