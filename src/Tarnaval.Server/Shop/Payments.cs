using System.Security.Cryptography;
using System.Text;

namespace Tarnaval.Server;

/// <summary>How the server has its players pay.</summary>
public enum PaymentRoad
{
    /// <summary>An Iranian store's build uses that store. The platform's store does not sell in Iran, so there a Persian game uses the bank.</summary>
    ByStore,

    /// <summary>The build's own store, whatever the language.</summary>
    Billing,

    /// <summary>The bank's page, inside the game.</summary>
    BankPage,

    /// <summary>The bank's page, in the browser.</summary>
    BankBrowser,

    /// <summary>The bank's page in the browser, at a link that the game asks for first.</summary>
    BankLink,
}

public sealed partial class Player
{
    /// <summary>The last payment was turned down or never finished, and the shop has not yet pointed to its support.</summary>
    public bool PaymentInDoubt { get; set; }
}

/// <summary>A store's token that has been credited.</summary>
sealed class Receipt : Document
{
    public string Token { get; set; } = "";

    public int PlayerId { get; set; }
}

/// <summary>Tells the game how to pay, and credits what the simulated stores have been paid for, each token once and to one player.</summary>
sealed class Payments : Module
{
    public override void Settings(Request request, Fields settings)
    {
        var (road, store) = (request.Options.Payment, request.Optional("cstore"));
        var billing = store is "myk" or "baz" ? store : road == PaymentRoad.Billing || request.Language != "fa" ? "gogw" : "bank";
        (settings["buyf"], settings["forceb"]) = ForcesBank(request) ? ("bank", 1) : (billing, 0);
        (settings["qrm"], settings["qrmm"]) = (road == PaymentRoad.BankLink ? "yes" : "", road == PaymentRoad.BankBrowser ? "yess" : "");
        settings["qrmt1"] = request.Say(
            "صفحه پرداخت در مرورگر باز می‌شود. پس از پرداخت به بازی برگردید.",
            "The payment page opens in your browser. Come back to the game once you have paid.");
        settings["swbank"] = Product.All.ToDictionary(product => product.Id, product => new { p = $"{product.Toman:N0}" });
    }

    public override void Snapshot(Request request, Fields snapshot) => snapshot.Section("u")["forceb"] = ForcesBank(request) ? 1 : 0;

    public override void Configure(Request request, Fields config) => config["checkbazmyk"] = 1;

    public override void Announce(Request request, VillageNews news) => news.PurchaseNeedsSupport = request.Player.PaymentInDoubt;

    /// <summary>Makes the request that of the account "usid", if it lives on the device. A payment's requests carry no session.</summary>
    public static bool Identify(Request request, string deviceField)
    {
        var player = request.Realm.Get<Player>(Request.ParseInt(request.Optional("usid")) ?? 0);
        if (player is not { DeviceId.Length: > 0 } || player.DeviceId != request.Optional(deviceField))
            return false;
        request.ActAs(player);
        return true;
    }

    [Page("zdt2")]
    static HttpAnswer Validate(Request request) => HttpAnswer.Json(new { status = Judge(request), tk = request.Optional("tokenid") });

    static string Judge(Request request)
    {
        // Not "invalid", on which the game would forget a purchase that may well be good.
        if (!Identify(request, "kuzer"))
            return "error";
        var token = request.Optional("tokenid");
        if (Product.Find(request.Optional("product")) is not { } product || !Proves(token, request.Optional("store"), product))
        {
            request.Player.PaymentInDoubt = true;
            return "invalid";
        }

        // A token that this player has been credited for is asked about again when the answer was lost: it is theirs, and
        // already granted. Only one credited to someone else is a duplicate.
        if (request.Realm.Where<Receipt>(nameof(Receipt.Token), token) is [var receipt, ..])
            return receipt.PlayerId == request.Player.Id ? "ok" : "duplicate";
        request.Realm.Add(new Receipt { Token = token, PlayerId = request.Player.Id });
        product.Credit(request);
        return "ok";
    }

    /// <summary>A simulated store's token is its code, the product, a serial and a check sum of the three, with full stops between.</summary>
    static bool Proves(string token, string store, Product product) =>
        token.Split('.') is [var issuer, var sold, var serial, var sum] && issuer == store && sold == product.Id
        && sum == Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{issuer}.{sold}.{serial}")))[..16];

    static bool ForcesBank(Request request) => request.Options.Payment is not (PaymentRoad.ByStore or PaymentRoad.Billing);
}
