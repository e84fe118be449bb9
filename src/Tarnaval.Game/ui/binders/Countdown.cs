namespace Tarnaval.Game.Ui;

/// <summary>On a label: counts down to a moment on the server's clock.</summary>
/// <param name="format">Writes the seconds that are left; <see cref="QuorPlugins.SecToTime"/> by default.</param>
public sealed class Countdown(Func<int, string>? format = null) : Component
{
    int? deadline, shown;
    Action? ended;

    /// <summary>Counts to <paramref name="serverTime"/>. At 0 it stops, and runs <paramref name="onEnd"/> once, never before the next frame.</summary>
    public void To(int serverTime, Action? onEnd = null)
    {
        (deadline, shown, ended) = (serverTime, null, onEnd);
        Show();
    }

    /// <summary>Leaves the label to its owner.</summary>
    public void Stop() => deadline = null;

    protected override void OnUpdate()
    {
        if (deadline == null || Show() > 0)
            return;
        Stop();
        ended?.Invoke();
    }

    int Show()
    {
        var left = (int)Math.Clamp((long)deadline!.Value - QuorPrefs.ServerTime, 0, int.MaxValue);
        if (left != shown)
            (((Label)Node).Text, shown) = ((format ?? QuorPlugins.SecToTime)(left), left);
        return left;
    }
}
