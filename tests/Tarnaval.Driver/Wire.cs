namespace Tarnaval.Driver;

/// <summary>
/// What the game must put on the wire, written out here once for every test rather than read from the game, so that a mistake made
/// alike in the game and in the server still fails.
/// </summary>
public static class Wire
{
    /// <summary>The fields that follow a request's own: its id, then the eight common fields, in their order.</summary>
    public static readonly string[] AfterOwnFields = ["rqid", "att", "did", "usid", "boi", "cstore", "lver", "ln", "tz"];

    /// <summary>Shown once while requests are sent again because their replies could not be read.</summary>
    public const string UnreadableNotice = "پاسخ سرور خوانده نشد ، دوباره تلاش می کنیم";
}
