namespace Tarnaval.Phone;

/// <summary>Something that a store sells.</summary>
/// <param name="Price">As the store writes it for this player.</param>
public sealed record StoreProduct(string Id, string Title, string Price);

/// <summary>A payment that a store has taken.</summary>
/// <param name="Token">The proof of it, for the game's server.</param>
public sealed record Purchase(string Token, string ProductId);

/// <summary>The billing of the platform's own store. Every event comes in a later frame.</summary>
public interface IPlatformBilling
{
    /// <summary><see cref="Products"/> is known now.</summary>
    event Action? Initialised;

    /// <summary>The transaction is finished when the listeners return. One that nobody heard of comes again after <see cref="Initialise"/>.</summary>
    event Action<Purchase>? Purchased;

    /// <summary>The player has cancelled, or could not pay.</summary>
    event Action? Failed;

    /// <summary>Empty until the store has been initialised.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    void Initialise();

    /// <summary>Buys one of a product.</summary>
    void Buy(StoreProduct product);
}
