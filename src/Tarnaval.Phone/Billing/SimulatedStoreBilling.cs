/*
 * Sells products at toman prices through the Till that Initialise opens for one store. A purchase
 * stays in the inventory until Consume releases it, and results are raised as events from phone
 * answers.
 */
namespace Tarnaval.Phone;

public sealed class SimulatedStoreBilling(SimulatedPhone phone) : IStoreBilling
{
    Till? till;

    public event Action<Purchase>? PurchaseSucceeded;

    public event Action? PurchaseFailed;

    public event Action<IReadOnlyList<Purchase>>? InventoryQueried;

    public event Action? PurchaseQueryFailed;

    /// <summary>False is a store whose service does not answer: its payment screen never comes up, and a query fails.</summary>
    public bool Works { get; set; } = true;

    public IReadOnlyList<Purchase> Unconsumed => till?.Held ?? [];

    /// <summary>
    /// Selling, consuming and querying go through this, so they stop while Works is false, though
    /// Unconsumed still lists what is held.
    /// </summary>
    Till? OpenTill => Works ? till : null;

    public void Initialise(string store, string publicKey) => till = publicKey == "" ? null : new Till(phone, store);

    public void Buy(string productId)
    {
        var product = StoreListing.Products(inToman: true).FirstOrDefault(listed => listed.Id == productId);
        // An unknown product, or one with an unconsumed purchase, fails without a payment screen.
        if (OpenTill is { } open && product != null && Held(productId) == null)
            open.Sell(product, purchase => PurchaseSucceeded?.Invoke(purchase), Fail);
        else
            phone.Answer(Fail);
    }

    public void Consume(string productId)
    {
        if (Held(productId) is { } purchase)
            OpenTill?.Release(purchase);
    }

    public void QueryInventory() => phone.Answer(() =>
    {
        if (OpenTill == null)
            PurchaseQueryFailed?.Invoke();
        else
            InventoryQueried?.Invoke(Unconsumed);
    });

    /// <summary>
    /// Kept appends new entries, so the first match is the oldest purchase.
    /// </summary>
    Purchase? Held(string productId) => Unconsumed.FirstOrDefault(purchase => purchase.ProductId == productId);

    void Fail() => PurchaseFailed?.Invoke();
}
