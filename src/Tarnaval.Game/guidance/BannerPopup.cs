namespace Tarnaval.Game.Guidance;

// PENDING
public sealed class BannerPopup : QuorPopup
{
    public static BannerPopup? instance => World.Current.Instance<BannerPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
