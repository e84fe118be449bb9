namespace Tarnaval.Game.Shop;

// PENDING
public sealed class QuorPurchaseHandler : Component
{
    public static QuorPurchaseHandler? instace => World.Current.Instance<QuorPurchaseHandler>();

    public static bool HasStoreBilling => QuorConnect.storeText is "myk" or "baz";

    public static string StoreName => QuorConnect.GetLang(QuorConnect.storeText == "myk" ? "مایکت" : "کافه بازار");

    public static string? StorePrice(string product) => null;

    public void purchase(string item, Action? AB = null) { }

    public void RestorePurchase() { }
}
