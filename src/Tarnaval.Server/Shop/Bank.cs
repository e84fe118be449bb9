using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>In the form 09xxxxxxxxx; empty until one is registered.</summary>
    public string Mobile { get; set; } = "";

    public int BankPayments { get; set; }

    /// <summary>The language of the game's last start, for pages that are opened without one.</summary>
    public string Language { get; set; } = "fa";
}

/// <summary>One visit to the bank's page.</summary>
sealed class BankOrder : Document
{
    /// <summary>What the page's links name the order by; it cannot be guessed.</summary>
    public string Reference { get; set; } = "";

    public int PlayerId { get; set; }

    public string ProductId { get; set; } = "";

    /// <summary>The page's message to the game, "ok" or "canceled"; empty while the order is open.</summary>
    public string Outcome { get; set; } = "";
}

/// <summary>A pretend bank gateway, and the mobile number that paying through it needs.</summary>
sealed partial class Bank : Module
{
    static readonly Words UnknownOrder = new("این سفارش شناخته نشد", "That order is not known");

    public override void Equip(Request request, StartAs start) => request.Player.Mobile = start == StartAs.Veteran ? "09000000000" : "";

    public override void Snapshot(Request request, Fields snapshot) =>
        (snapshot.Section("u")["mob"], snapshot.Section("u")["bays"]) = (request.Player.Mobile, request.Player.BankPayments);

    public override void Settings(Request request, Fields settings) => (settings["buu"], request.Player.Language) = (request.Folder + "bank", request.Language);

    [Action("samob")]
    static object RegisterMobile(Request request)
    {
        var number = MobileNumber().Match(Request.LatinDigits(request.Text("mob")).Replace(" ", "").Replace("-", ""));
        Refusal.Unless(number.Success, "این شماره موبایل درست نیست", "That is not a valid mobile number");
        request.Player.Mobile = "0" + number.Groups[1].Value;
        return "ok";
    }

    /// <summary>Opens an order. The game's own request, which carries its session, gets the order's link; a browser gets its page.</summary>
    [Page("bank")]
    static HttpAnswer Open(Request request)
    {
        var order = Payments.Identify(request, "uid") && request.Player.Mobile != "" && Product.Find(request.Optional("product")) is { } product
            ? OpenOrder(request, product)
            : null;
        if (order != null)
            request.Player.PaymentInDoubt = true;
        if (request.Optional("att") == "")
            return Show(request, order);
        return HttpAnswer.Json(new { resp = order == null ? new { errr = request.Say(UnknownOrder) } : (object)LinkTo(request, order) });
    }

    /// <summary>Shows an order and, when its form was sent, settles it. Sending the form again changes nothing.</summary>
    [Page("bank/order")]
    static HttpAnswer Settle(Request request)
    {
        var order = request.Realm.Where<BankOrder>(nameof(BankOrder.Reference), request.Optional("ref")).FirstOrDefault();
        if (order == null || request.Realm.Get<Player>(order.PlayerId) is not { } player)
            return Show(request, null);
        request.ActAs(player);
        if (order.Outcome == "" && request.Optional("answer") is ("ok" or "canceled") and var answer)
            Close(request, order, answer);
        return Show(request, order);
    }

    [Page("bank/emblem.png")]
    static HttpAnswer Emblem(Request request) => BankPages.Emblem.Value;

    static void Close(Request request, BankOrder order, string outcome)
    {
        (order.Outcome, request.Player.PaymentInDoubt) = (outcome, false);
        if (outcome != "ok")
            return;
        request.Player.BankPayments++;
        Product.Find(order.ProductId)!.Credit(request);
    }

    /// <summary>
    /// The player's open order for the product, or a new one. A page whose answer was lost, asked for again, so shows the same order, and
    /// no order is left open for ever beside the one that the player pays.
    /// </summary>
    static BankOrder OpenOrder(Request request, Product product) =>
        request.Realm.Where<BankOrder>(nameof(BankOrder.PlayerId), request.Player.Id)
            .LastOrDefault(order => order.Outcome == "" && order.ProductId == product.Id)
        ?? request.Realm.Add(new BankOrder { Reference = RandomNumberGenerator.GetHexString(32), PlayerId = request.Player.Id, ProductId = product.Id });

    static string LinkTo(Request request, BankOrder order) => $"{request.Folder}bank/order?ref={order.Reference}";

    static HttpAnswer Show(Request request, BankOrder? order) => order switch
    {
        null => BankPages.Result(request, "error", UnknownOrder),
        { Outcome: "" } => BankPages.Invoice(request, Product.Find(order.ProductId)!, order.Id, LinkTo(request, order)),
        { Outcome: "ok" } => BankPages.Result(request, order.Outcome, new("پرداخت انجام شد", "The payment was made")),
        _ => BankPages.Result(request, order.Outcome, new("پرداخت لغو شد", "The payment was cancelled")),
    };

    [GeneratedRegex(@"^(?:\+98|0098|0)?(9[0-9]{9})\z")]
    private static partial Regex MobileNumber();
}
