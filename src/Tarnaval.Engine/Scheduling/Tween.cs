namespace Tarnaval.Engine;

/// <summary>What a tween changes. When one begins, it ends the earlier one on the same channel of the same node.</summary>
enum TweenChannel { None, Position, Scale, Alpha, Rotation }

/// <summary>A change over time. It reads its starting value when its delay is over, and ends with its owner.</summary>
public sealed class Tween
{
    readonly float seconds;
    readonly Ease ease;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onBegin, onEnd;
    double elapsed;
    bool loops, turnsBack;

    internal Tween(Behaviour owner, TweenChannel channel, float seconds, Ease ease, Func<Action<float>> begin) =>
        (Owner, Channel, this.seconds, this.ease, this.begin) = (owner, channel, Math.Max(seconds, 1e-3f), ease, begin);

    public bool Ended { get; private set; }

    internal Behaviour Owner { get; }

    internal TweenChannel Channel { get; }

    internal bool Begun => apply != null;

    public Tween Delay(float delay) => Chain(() => elapsed = -delay);

    public Tween OnBegin(Action action) => Chain(() => onBegin += action);

    public Tween Then(Action action) => Chain(() => onEnd += action);

    /// <summary>Starts again from the beginning, for ever.</summary>
    public Tween Loop() => Chain(() => loops = true);

    /// <summary>Goes there and back, for ever.</summary>
    public Tween PingPong() => Chain(() => loops = turnsBack = true);

    public void Cancel() => Ended = true;

    internal void Step()
    {
        elapsed += World.StepSeconds;
        if (elapsed <= 0)
            return;
        if (!loops && elapsed >= seconds - 1e-4)
        {
            Finish();
            return;
        }

        var t = elapsed / seconds;
        Apply((float)(turnsBack ? 1 - Math.Abs(t % 2 - 1) : t % 1));
    }

    /// <summary>Jumps to the end; a tween without an end goes on.</summary>
    internal void Finish()
    {
        if (loops)
            return;
        Ended = true;
        Apply(1);
        onEnd?.Invoke();
    }

    void Apply(float t)
    {
        if (apply == null)
        {
            Owner.World.Tweens.EndRivals(this);
            apply = begin();
            onBegin?.Invoke();
        }

        apply(ease.At(t));
    }

    Tween Chain(Action change)
    {
        change();
        return this;
    }
}
