namespace Tarnaval.Game.Ui;

/// <summary>The village's busy overlay. It takes every tap at once, but is only seen when the wait is long enough to notice.</summary>
public sealed class LoadingBar : View
{
    Node loading = null!, veil = null!;

    public static LoadingBar? instance => World.Current.Instance<LoadingBar>();

    /// <summary>The persisted key "loading": whether the overlay is asked for.</summary>
    public static bool Raised
    {
        get => PlayerPrefs.GetInt("loading") == 1;
        set => PlayerPrefs.SetInt("loading", value ? 1 : 0);
    }

    /// <summary>Whether it covers the village now.</summary>
    public bool Covering => loading.Active;

    protected override void OnStart() => Every(.1f, () =>
    {
        BringToFront();
        // That notice says what the wait is for, and must stay readable.
        veil.Visible = QuorPlugins.noInternet == null;
        if (Raised == loading.Active)
            return;
        loading.CancelTweens();
        (loading.Active, loading.Alpha) = (Raised, 0);
        loading.FadeTo(1, .2f).Delay(.25f);
    });

    protected override Node Build() => loading = new Node(veil = new Box(Theme.Night with { A = .45f }).Holding(Kit.Spinner().Size(112))).Solid().Hidden();
}
