/*
 * Sells through a Till, which keeps each purchase until a Purchased listener has returned.
 */
namespace Tarnaval.Phone;

public sealed class SimulatedPlatformBilling(SimulatedPhone phone) : IPlatformBilling
{
    readonly Till till = new(phone, "gog");

    public event Action? Initialised;

    public event Action<Purchase>? Purchased;

    public event Action? Failed;

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <summary>Paid, and not yet told to the game.</summary>
    public IReadOnlyList<Purchase> Unfinished => till.Held;

    public void Initialise() => phone.Answer(() =>
    {
        Products = StoreListing.Products(inToman: false);
        Initialised?.Invoke();
        // Deliver releases purchases during this loop. That works because Kept replaces its list
        // instead of changing the one being walked.
        foreach (var purchase in Unfinished)
            Deliver(purchase);
    });

    public void Buy(StoreProduct product) => till.Sell(product, Deliver, () => Failed?.Invoke());

    void Deliver(Purchase purchase)
    {
        // With nobody listening the purchase stays held, and the next Initialise offers it again.
        if (Purchased == null)
            return;
        Purchased(purchase);
        till.Release(purchase);
    }
}
