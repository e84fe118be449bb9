using System.Net.Mail;

namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The address that the account is linked to, in lower case; empty when it is not.</summary>
    public string Email { get; set; } = "";
}

/// <summary>Linking an account to an e-mail address, moving it to another device, and deleting it. The game sends no proof of an address.</summary>
sealed class Ownership : Module
{
    const int LongestEmail = 254;

    public override void Snapshot(Request request, Fields snapshot) => snapshot.Section("u")["guid"] = request.Player.Email;

    [Action("chguid")]
    static object Link(Request request)
    {
        if (OwnerOf(request) is { } owner && owner != request.Player)
            return "ready";
        if (request.Player.Email != "")
            return "connected";
        request.Player.Email = EmailOf(request);
        return "connectok";
    }

    [Action("recguid")]
    static object Recover(Request request)
    {
        var (owner, leaving) = (OwnerOf(request) ?? throw new Refusal("حسابی با این ایمیل پیدا نشد", "No account has that address"), request.Player);
        if (owner == leaving)
            return "ok";
        (owner.DeviceId, owner.SessionDigest) = (leaving.DeviceId, "");
        // The account that makes way can be fetched again only if it is linked too.
        (leaving.DeviceId, leaving.SessionDigest) = ("", "");
        if (leaving.Email == "")
            Delete(request);
        return "ok";
    }

    [Action("delacf")]
    static object Delete(Request request)
    {
        Routes.Modules.ForEach(module => module.Forget(request));
        request.Realm.Remove(request.Player);
        return "res";
    }

    static Player? OwnerOf(Request request) => request.Realm.Where<Player>(nameof(Player.Email), EmailOf(request)).FirstOrDefault();

    static string EmailOf(Request request)
    {
        var email = request.Text("guid").Trim().ToLowerInvariant();
        Refusal.Unless(email.Length <= LongestEmail && MailAddress.TryCreate(email, out _), "این نشانی ایمیل معتبر نیست", "That e-mail address is not valid");
        return email;
    }
}
