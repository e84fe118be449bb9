namespace Tarnaval.Server;

public sealed partial class Player
{
    public int ChatBanEnds { get; set; }

    /// <summary>The bans for reported messages so far; each is longer than the one before.</summary>
    public int ChatBans { get; set; }

    /// <summary>The lords who have reported this one since the last ban.</summary>
    public HashSet<int> ReportedBy { get; set; } = [];

    /// <summary>When the lord's latest messages were posted.</summary>
    public List<int> ChatTimes { get; set; } = [];

    /// <summary>The warnings since the last message that went through.</summary>
    public int FloodWarnings { get; set; }
}

/// <summary>Warnings for flooding, reports and bans from the chat.</summary>
sealed class Moderation : Module
{
    const int FloodSeconds = 15, FloodMessages = 5, WarningsToBan = 3, ReportsToBan = 3, FloodBan = 10 * Calendar.Minute;

    static readonly int[] BanLengths = [6 * Calendar.Hour, 2 * Calendar.Day, 365 * Calendar.Day];

    /// <summary>Counts a message of the sender's, or says why it is held back.</summary>
    public static string? WarningFor(Request request)
    {
        var author = request.Player;
        author.ChatTimes.RemoveAll(time => time <= request.Now - FloodSeconds);
        if (author.ChatTimes.Count < FloodMessages)
        {
            author.ChatTimes.Add(request.Now);
            author.FloodWarnings = 0;
            return null;
        }

        if (++author.FloodWarnings < WarningsToBan)
            return request.Say("آهسته‌تر! پیام‌های پیاپی محرومیت دارد", "Slow down! Flooding the chat earns a ban");
        author.ChatBanEnds = request.Now + FloodBan;
        return request.Say("برای پیام‌های پیاپی ده دقیقه از چت محروم شدید", "You are banned for ten minutes for flooding");
    }

    public override void Snapshot(Request request, Fields snapshot)
    {
        foreach (var (key, value) in Bans(request))
            snapshot.Section("u")[key] = value;
    }

    /// <summary>Reports ban from the chat only; a ban from the game is one of the <see cref="Gates"/>.</summary>
    [Action("fsyncbn")]
    static Fields Bans(Request request) => new()
    {
        ["ban"] = Gates.Flag(request, Gate.Ban),
        ["banc"] = request.Player.ChatBanEnds > request.Now ? 1 : 0,
        ["banct"] = request.Player.ChatBanEnds,
    };

    [Action("repp", Script = ChatScripts.Reading)]
    static object Report(Request request)
    {
        var (reporter, text) = (request.Player, request.Text("mess"));
        Refusal.Unless(reporter.ChatBanEnds <= request.Now, "شما امکان گزارش دیگران را ندارید", "You cannot report others");
        if (request.Realm.Get<Player>(request.Int("uid", min: int.MinValue)) is not { } author || author == reporter
            || ChatScripts.RoomOf(request) is not { } room
            || !room.Messages.Exists(message => message.AuthorId == author.Id && request.Say(message.Text) == text))
            throw new Refusal("این پیام را نمی‌توان گزارش کرد", "That message cannot be reported");
        if (author.ReportedBy.Add(reporter.Id) && author.ReportedBy.Count >= ReportsToBan)
        {
            author.ReportedBy.Clear();
            author.ChatBanEnds = Math.Max(author.ChatBanEnds, request.Now + BanLengths[Math.Min(author.ChatBans++, BanLengths.Length - 1)]);
            room.Notify(request.Realm, $"{author.Name.Fa} با گزارش کاربران از چت محروم شد", $"{author.Name.En} was reported and is banned from the chat");
        }

        return "ok";
    }
}
