namespace Tarnaval.Game.Shop;

// PENDING
public sealed class QuorPurchaseHandler : Component
{
    public static QuorPurchaseHandler? instace => World.Current.Instance<QuorPurchaseHandler>();

    public void purchase(string item, Action? AB = null) { }

    public void RestorePurchase() { }
}
