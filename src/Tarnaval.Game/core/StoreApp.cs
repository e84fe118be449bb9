namespace Tarnaval.Game.Core;

/// <summary>A store's app on the phone, and the links that lead to an app's pages in it.</summary>
public sealed record StoreApp(string Package, string Scheme, string RatingPath = "details", string RatingAction = Intent.View)
{
    public static readonly StoreApp Bazaar = new("com.farsitel.bazaar", "bazaar", RatingAction: Intent.Edit);
    public static readonly StoreApp Myket = new("ir.mservices.market", "myket", RatingPath: "comment");
    public static readonly StoreApp GooglePlay = new("com.android.vending", "market");

    /// <summary>Null for a store code that has no app.</summary>
    public static StoreApp? Of(string code) => code switch { "baz" => Bazaar, "myk" => Myket, "gog" => GooglePlay, _ => null };

    /// <returns>Whether the store's app took over.</returns>
    public bool ShowPage(string appId) => Start(Intent.View, "details", appId);

    /// <inheritdoc cref="ShowPage"/>
    public bool ShowRatingPage(string appId) => Start(RatingAction, RatingPath, appId);

    bool Start(string action, string path, string appId) =>
        World.Current.Service<IIntents>().Start(new Intent(action, $"{Scheme}://{path}?id={Uri.EscapeDataString(appId)}", Package));
}
