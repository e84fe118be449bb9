namespace Tarnaval.Phone;

/// <summary>The in-app billing of Myket or Cafe Bazaar. Every event comes in a later frame.</summary>
public interface IStoreBilling
{
    event Action<Purchase>? PurchaseSucceeded;

    /// <summary>The player has cancelled, or the store could not sell the product.</summary>
    event Action? PurchaseFailed;

    /// <summary>The purchases that have not been consumed, oldest first.</summary>
    event Action<IReadOnlyList<Purchase>>? InventoryQueried;

    event Action? PurchaseQueryFailed;

    /// <param name="store">"myk" or "baz".</param>
    /// <param name="publicKey">The game's key at that store.</param>
    void Initialise(string store, string publicKey);

    void Buy(string productId);

    /// <summary>Takes the product's oldest purchase out of the inventory. Until then the product cannot be bought again.</summary>
    void Consume(string productId);

    void QueryInventory();
}
