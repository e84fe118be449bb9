namespace Tarnaval.Game.Core;

/// <summary>The splash scene: it makes the services that last the whole run, shows the start-up's progress and opens the village.</summary>
public sealed partial class SplashManager : View
{
    const string ProgressKey = "Splashloading";
    const float FadeSeconds = .5f;

    Label LoadingText = null!;
    Node[] fadeouts = null!;

    /// <summary>The heroes who breathe on the splash, and nowhere else at these sizes.</summary>
    Animator[] heroes = null!;

    public static SplashManager? instance => World.Current.Instance<SplashManager>();

    /// <summary>Sets the progress text.</summary>
    public static void Say(string text) => PlayerPrefs.SetString(ProgressKey, QuorConnect.GetLang(text));

    protected override void OnCreate()
    {
        // The offers and the daily bonus may open by themselves once in each run.
        PlayerPrefs.SetInt("offshow", 0);
        PlayerPrefs.SetInt("bonshow", 0);
        if (QuorPlugins.instace == null)
            World.Canvas.Add(new Node().Named("QuorPlugins").With(new QuorPrefs()).With(new QuorConnect()).With(new QuorPlugins()).With(new FirebaseManager()));
        if (SoundManager.instace == null)
            World.Canvas.Add(new Node().With(new SoundManager()));
    }

    protected override void OnStart()
    {
        QuorPlayerPrefs.SetString("git", "");
        Run(isLoadHome());
        World.Service<INotifications>().RequestPermission();
        World.Service<INotifications>().RemoveAllDelivered();
    }

    protected override void OnUpdate() => LoadingText.Text = PlayerPrefs.GetString(ProgressKey);

    /// <summary>Their pictures would crowd the village's out of the sprites' cache.</summary>
    protected override void OnDestroy() => Sprite.Forget(heroes.SelectMany(hero => hero.Clip?.Frames ?? []).ToHashSet());

    /// <summary>Waits for the village to be ready, fades out and lets it open.</summary>
    IEnumerable<Wait> isLoadHome()
    {
        do
            yield return .3f;
        while (QuorConnect.instace?.loadHome != true);
        foreach (var part in fadeouts)
            part.FadeTo(0, FadeSeconds);
        yield return FadeSeconds;
        QuorConnect.instace?.StartGame();
    }
}
