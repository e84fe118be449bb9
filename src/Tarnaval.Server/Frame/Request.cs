using System.Globalization;
using System.Text.Json;

namespace Tarnaval.Server;

/// <summary>One request and the transaction that it runs in. A field that is missing or malformed refuses the action.</summary>
public sealed class Request
{
    readonly IReadOnlyDictionary<string, string> fields;

    internal Request(Realm realm, ServerOptions options, IReadOnlyDictionary<string, string> fields, string origin)
    {
        (Realm, Options, this.fields, Folder) = (realm, options, fields, origin + "/zdrs/");
        Language = options.Language ?? (Optional("ln") == "en" ? "en" : "fa");
    }

    public Realm Realm { get; }

    public ServerOptions Options { get; }

    /// <summary>The URL that the server's scripts and pages lie under, with a closing slash.</summary>
    public string Folder { get; }

    /// <summary>"fa" or "en".</summary>
    public string Language { get; private set; }

    /// <summary>The account that sent the request, if the server knows it.</summary>
    public Player? Sender { get; set; }

    public Player Player => Sender ?? throw new Refusal("حساب کاربری پیدا نشد", "The account was not found");

    /// <inheritdoc cref="Realm.Now"/>
    public int Now => Realm.Now;

    public Random Random => Realm.Random;

    /// <summary>For a page, which has no session and names no language, once it has found out whose it is.</summary>
    public void ActAs(Player player)
    {
        (Sender, Language) = (player, Options.Language ?? player.Language);
        Routes.Modules.ForEach(module => module.CatchUp(this));
    }

    public string Say(string persian, string english) => Language == "en" ? english : persian;

    public string Say(Words words) => Say(words.Fa, words.En);

    public string Optional(string field) => fields.GetValueOrDefault(field, "");

    public string Text(string field) => fields.GetValueOrDefault(field) ?? throw Refusal.Malformed;

    public int Int(string field, int min = 0, int max = int.MaxValue) =>
        ParseInt(Text(field)) is { } number && number >= min && number <= max ? number : throw Refusal.Malformed;

    /// <summary>An amount that the player typed.</summary>
    public int Amount(string field) => ParseInt(Text(field)) is > 0 and var amount
        ? amount
        : throw new Refusal("یک عدد درست و بزرگ‌تر از صفر وارد کنید", "Enter a valid whole number above zero");

    /// <summary>Whole numbers with commas between them, and perhaps one at the end.</summary>
    public int[] Ints(string field) =>
        [.. Text(field).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(part => ParseInt(part) ?? throw Refusal.Malformed)];

    /// <summary>A field that holds JSON text, read as <typeparamref name="T"/>.</summary>
    public T Json<T>(string field)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Text(field), Tables.Reading) ?? throw Refusal.Malformed;
        }
        catch (JsonException)
        {
            throw Refusal.Malformed;
        }
    }

    /// <summary>Tells every module of something that the player has done.</summary>
    public void Did(Deed deed, int count = 1) => Routes.Modules.ForEach(module => module.Notice(this, deed, count));

    /// <summary>Collects every module's share of a reply.</summary>
    public T Gather<T>(Action<Module, T> ask) where T : new()
    {
        var reply = new T();
        Routes.Modules.ForEach(module => ask(module, reply));
        return reply;
    }

    /// <summary>A whole number in Latin, Persian or Arabic digits; null for anything else.</summary>
    public static int? ParseInt(string text) =>
        int.TryParse(LatinDigits(text.Trim()), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    public static string LatinDigits(string text) => string.Concat(text.Select(c => char.IsDigit(c) ? (char)('0' + (int)char.GetNumericValue(c)) : c));
}
