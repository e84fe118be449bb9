namespace Tarnaval.Game.Village;

// PENDING
public sealed class MosaferKhonePopup : QuorPopup
{
    public static MosaferKhonePopup? instance => World.Current.Instance<MosaferKhonePopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
