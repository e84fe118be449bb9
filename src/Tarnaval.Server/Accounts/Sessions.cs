using System.Security.Cryptography;
using System.Text;

namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>The digest of the session value "att"; the value itself is not kept.</summary>
    public string SessionDigest { get; set; } = "";
}

/// <summary>Who a request comes from: "did", "usid" and "att" must all belong to one account.</summary>
static class Sessions
{
    public static Player? Identify(Request request, bool deviceIsEnough)
    {
        var device = request.Text("did");
        if (device.Length is 0 or > 128)
            throw Refusal.Malformed;
        if (deviceIsEnough)
            return request.Realm.Where<Player>(nameof(Player.DeviceId), device).FirstOrDefault();
        var player = request.Realm.Get<Player>(request.Int("usid"));
        return player?.DeviceId == device && player.SessionDigest == Digest(request.Text("att"))
            ? player
            : throw new Refusal("نشست شما معتبر نیست؛ بازی را دوباره باز کنید", "Your session has ended; please restart the game") { EndsGame = true };
    }

    /// <summary>Starts a new session, which ends the one before.</summary>
    public static string Open(Player player)
    {
        var session = RandomNumberGenerator.GetHexString(32);
        player.SessionDigest = Digest(session);
        return session;
    }

    static string Digest(string session) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(session)));
}
