namespace Tarnaval.Server;

public sealed partial class Player
{
    public string PushToken { get; set; } = "";

    /// <summary>The latest lines that the game has sent to the remote log.</summary>
    public List<string> RemoteLog { get; set; } = [];
}

/// <summary>What a game reports about the device that it runs on.</summary>
sealed class Devices : Module
{
    const int LongestText = 500, KeptLines = 20;

    public override void Settings(Request request, Fields settings)
    {
        // A new device's token comes before its account exists, so it is sent again here.
        KeepToken(request, request.Optional("gmid"));
        settings["logo"] = 1;
    }

    [Action("fmbsyn", BeforeSession = true)]
    static object SyncToken(Request request)
    {
        KeepToken(request, request.Text("fmbs"));
        return "ok";
    }

    [Action("l1g0")]
    static object Log(Request request)
    {
        request.Player.RemoteLog = [.. request.Player.RemoteLog.Append(string.Concat(request.Text("log").Take(LongestText))).TakeLast(KeptLines)];
        return "ok";
    }

    static void KeepToken(Request request, string token)
    {
        if (token.Length is > 0 and <= LongestText)
            request.Sender?.PushToken = token;
    }
}
