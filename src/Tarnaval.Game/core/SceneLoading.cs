namespace Tarnaval.Game.Core;

static class SceneLoading
{
    /// <summary>Follows a held load: once it is ready, runs <paramref name="onLoadComplete"/> every <paramref name="delay"/> seconds until it opens.</summary>
    public static IEnumerable<Wait> Watch(SceneLoad load, Action? onLoadComplete, float delay, Action? onReady = null)
    {
        while (!load.IsDone)
        {
            if (load.Progress >= SceneLoad.Ready)
            {
                onReady?.Invoke();
                yield return delay;
                onLoadComplete?.Invoke();
            }

            yield return Wait.Frame;
        }
    }
}
