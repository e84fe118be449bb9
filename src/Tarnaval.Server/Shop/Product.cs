namespace Tarnaval.Server;

/// <summary>Something that is sold for real money. See <see cref="Module.Products"/>.</summary>
/// <param name="Id">In lower case. The phone's simulated stores must list it too.</param>
/// <param name="Name">What the bank page calls it.</param>
/// <param name="Toman">Its price.</param>
/// <param name="Grant">Gives it to the request's player, once for each payment. The money has been taken by then, so it must not refuse.</param>
public sealed record Product(string Id, Words Name, int Toman, Action<Request> Grant)
{
    static readonly Lazy<Dictionary<string, Product>> ById =
        new(() => Routes.Modules.SelectMany(module => module.Products).ToDictionary(product => product.Id));

    public static IEnumerable<Product> All => ById.Value.Values;

    public static Product? Find(string id) => ById.Value.GetValueOrDefault(id.ToLowerInvariant());

    public string PriceText(Request request) => request.Say($"{Toman:N0} تومان", $"{Toman:N0} toman");

    public void Credit(Request request)
    {
        Grant(request);
        request.Player.ReportPurchase(this);
        request.Did(Deed.Purchase);
    }
}
