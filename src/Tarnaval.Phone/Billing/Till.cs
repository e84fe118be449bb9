using System.Security.Cryptography;
using System.Text;

namespace Tarnaval.Phone;

/// <summary>One simulated store's payment screen, and the purchases that it holds for the game, which outlive the run.</summary>
/// <param name="store">"gog", "myk" or "baz".</param>
sealed class Till(SimulatedPhone phone, string store)
{
    readonly Kept<Purchase> held = new(phone.Memory, "purchases-" + store);

    public IReadOnlyList<Purchase> Held => held.Items;

    string Name => store switch
    {
        "myk" => SheetKit.Say("مایکت", "Myket"),
        "baz" => SheetKit.Say("کافه بازار", "Cafe Bazaar"),
        _ => SheetKit.Say("فروشگاه برنامه‌ها", "App store"),
    };

    /// <summary>A payment is on disk before the game hears of it.</summary>
    public void Sell(StoreProduct product, Action<Purchase> paid, Action cancelled) => phone.Cover(() => new BillingSheet(Name, product, agreed =>
    {
        if (!agreed)
        {
            phone.Answer(cancelled);
            return;
        }

        var purchase = new Purchase(NewToken(product.Id), product.Id);
        held.Add(purchase);
        phone.Memory.Save();
        phone.Answer(() => paid(purchase));
    }));

    public void Release(Purchase purchase)
    {
        held.Remove(other => other == purchase);
        phone.Memory.Save();
    }

    /// <summary>Store, product and serial, with a check sum that the local server repeats. It is no secret, as no money stands behind it.</summary>
    string NewToken(string productId)
    {
        var claim = $"{store}.{productId}.{Guid.NewGuid():N}";
        return $"{claim}.{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(claim)))[..16]}";
    }
}
