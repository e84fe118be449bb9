/*
 * Builds the HTML of the pretend bank as plain strings. Bank shows Invoice for an open order and
 * Result for a settled or unknown one, and both hand their content to Page for the common frame.
 * The invoice's form posts the chosen answer to the order's link, where Bank.Settle reads it;
 * Result then passes the outcome to the game if a bridge object exists. Values go into the markup
 * unencoded, so callers must pass text that is fit for HTML.
 */
using SkiaSharp;
using Tarnaval.Art;

namespace Tarnaval.Server;

/// <summary>The bank's two pages. They hold nothing that a request has typed, and suit both a browser and the game's web view.</summary>
static class BankPages
{
    /// <summary>
    /// Painted on first use and then kept, so later requests share one answer. The rectangle has to
    /// match the picture's size for the icon to fill it.
    /// </summary>
    public static readonly Lazy<HttpAnswer> Emblem = new(() =>
        Pictures.Png(256, 256, canvas => Gallery.Get("icons/bank").PaintInto(canvas, SKRect.Create(256, 256))));

    /// <summary>
    /// The number is only for the player to read; the link carries the reference by which
    /// Bank.Settle finds the order.
    /// </summary>
    public static HttpAnswer Invoice(Request request, Product product, int number, string link) => Page(request, $"""
        <div style="background-color:#eef1f6;padding:16px;border-radius:12px">
          <table style="width:100%">
            {Line(request.Say("پذیرنده", "Merchant"), request.Say("بازی ترنوال", "Tarnaval"))}
            {Line(request.Say("کالا", "Goods"), request.Say(product.Name))}
            {Line(request.Say("شماره سفارش", "Order number"), $"{number}")}
            {Line(request.Say("شماره موبایل", "Mobile number"), request.Player.Mobile)}
          </table>
        </div>
        <h1 style="text-align:center;color:#0f5c8c">{product.PriceText(request)}</h1>
        <form method="post" action="{link}" style="display:flex;gap:12px">
          {Button("Cancel", "canceled", request.Say("انصراف", "Cancel"), "#5b6678")}
          {Button("Pay", "ok", request.Say("پرداخت", "Pay"), "#15925a")}
        </form>
        """);

    /// <param name="message">What the page tells the game, when it is shown inside it.</param>
    public static HttpAnswer Result(Request request, string message, Words headline) => Page(request, $"""
        <h1 style="text-align:center;color:{(message == "ok" ? "#15925a" : "#d6363f")}">{request.Say(headline)}</h1>
        <p style="text-align:center">{request.Say("اکنون می‌توانید به بازی برگردید.", "You can go back to the game now.")}</p>
        <script>if (typeof bridge !== 'undefined') bridge.send('{message}');</script>
        """);

    static string Line(string heading, string value) => $"""<tr><td style="color:#5b6678">{heading}</td><td>{value}</td></tr>""";

    /// <summary>
    /// Both buttons share the name "answer", and a browser sends only the pressed one's value. That
    /// value must be "ok" or "canceled", as Bank.Settle leaves the order open for anything else.
    /// </summary>
    static string Button(string id, string answer, string caption, string colour) => $"""
        <button id="{id}" name="answer" value="{answer}"
          style="flex:1;padding:14px;border:0;border-radius:12px;font-size:22px;color:#ffffff;background-color:{colour}">{caption}</button>
        """;

    static HttpAnswer Page(Request request, string content)
    {
        var title = request.Say("درگاه پرداخت آزمایشی", "Trial payment gateway");
        // The emblem's address starts from the request's folder because the frame is served at
        // both bank and bank/order, where one relative path would lead to different places.
        return HttpAnswer.Html($"""
            <!DOCTYPE html>
            <html lang="{request.Language}" dir="{request.Say("rtl", "ltr")}">
            <head><meta charset="utf-8"><meta name="viewport" content="width=device-width"><title>{title}</title></head>
            <body style="max-width:720px;margin:0 auto;padding:16px;font-family:sans-serif;font-size:20px;color:#1c2433;background-color:#ffffff">
            <h2 style="padding:16px;border-radius:12px;text-align:center;color:#ffffff;background-color:#0f5c8c">{title}</h2>
            <p style="text-align:center"><img src="{request.Folder}bank/emblem.png" height="128" alt=""></p>
            {content}
            <p style="padding:12px;border-radius:12px;text-align:center;color:#855a00;background-color:#fff1c9">
              {request.Say("این بانک شبیه‌سازی شده است و هیچ پول واقعی جابه‌جا نمی‌شود.", "This bank is simulated. No real money moves.")}
            </p>
            </body>
            </html>
            """);
    }
}
