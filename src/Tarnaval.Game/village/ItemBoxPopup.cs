namespace Tarnaval.Game.Village;

// PENDING
public sealed class ItemBoxPopup : QuorPopup
{
    public static ItemBoxPopup? instance => World.Current.Instance<ItemBoxPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
