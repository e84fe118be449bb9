namespace Tarnaval.Game.Shop;

// PENDING
public sealed class QuorPurchaseHandler : Component
{
    public static QuorPurchaseHandler? instance => World.Current.Instance<QuorPurchaseHandler>();
}
