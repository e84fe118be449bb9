namespace Tarnaval.Game.Shop;

// PENDING
public sealed class BlackMarketPopup : QuorPopup
{
    public static BlackMarketPopup? instance => World.Current.Instance<BlackMarketPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
