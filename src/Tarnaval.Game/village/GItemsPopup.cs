namespace Tarnaval.Game.Village;

// PENDING
public sealed class GItemsPopup : QuorPopup
{
    public static GItemsPopup? instance => World.Current.Instance<GItemsPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
