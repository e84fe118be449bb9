namespace Tarnaval.Game.Ui;

/// <summary>The close button in the margin of the web view. It dims the village, so that no tap beside the page reaches it.</summary>
public sealed class ExitWebv : View, IBackable
{
    public static ExitWebv? instance => World.Current.Instance<ExitWebv>();

    public static void Exitweb()
    {
        QuorPlugins.CloseWebPop();
        QuorConnect.SyncUserData();
        SoundManager.PlaySound("Click");
    }

    protected override void OnShow() => BringToFront();

    protected override void OnStart() => Every(.1f, BringToFront);

    public bool Back()
    {
        Exitweb();
        return true;
    }

    protected override Node Build() => new(Kit.Dim(), Kit.PictureButton("kit/close", Exitweb).At(Align.TopRight, -6, -24));
}
