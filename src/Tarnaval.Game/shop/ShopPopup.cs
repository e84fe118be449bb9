namespace Tarnaval.Game.Shop;

// PENDING
public sealed class ShopPopup : QuorPopup
{
    public static ShopPopup? instance => World.Current.Instance<ShopPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
