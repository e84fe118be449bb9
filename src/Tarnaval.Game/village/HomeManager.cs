namespace Tarnaval.Game.Village;

// PENDING: only what the popups need of the village.
public sealed class HomeManager : View
{
    Node[] PopDisables = null!;

    public static HomeManager? instance => World.Current.Instance<HomeManager>();

    public Node SceneChangerLeave { get; private set; } = null!;

    public SceneLoad? asyncLoad { get; private set; }

    public static Action Preload(World world) => SoundManager.Preload;

    public void camOff() { }

    public void camOn() { }

    public void ShowControls(bool shown) => Array.ForEach(PopDisables, control => control.Active = shown);

    public void OpenShop(string part)
    {
        PlayerPrefs.SetString("shop", part);
        QuorPlugins.ShowShopPopup();
    }

    public IEnumerable<Wait> LoadYourAsyncScene(string SceneName, Action? onLoadComplete, float delay) =>
        SceneLoading.Watch(asyncLoad = World.Scenes.LoadInBackground(SceneName), onLoadComplete, delay);

    public void StartGame() => asyncLoad?.AllowActivation = true;

    protected override void OnCreate() => SoundManager.PlayIdleMusic();

    protected override Node Build()
    {
        PopDisables = [Kit.PictureButton("buildings/hideout", QuorPlugins.ShowMakhfigahPopup, 240).Named("Makhfigah")];
        return new Node(
            new Box(Theme.Green),
            new Node(PopDisables).Named(SceneNames.OverlayCanvas),
            new Node(new LoadingBar(), SceneChangerLeave = new SceneChanger().Hidden()).Named(SceneNames.TopCanvas)).With(new GamesManager());
    }
}
