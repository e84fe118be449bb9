namespace Tarnaval.Engine;

/// <summary>What a timed routine yields: a number of seconds, <see cref="Frame"/> or <see cref="Until"/>.</summary>
public readonly record struct Wait(float Seconds, Func<bool>? Condition = null)
{
    public static Wait Frame => default;

    /// <summary>Looks once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static implicit operator Wait(float seconds) => new(seconds);
}
