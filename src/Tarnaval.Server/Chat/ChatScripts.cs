/*
 * Lets lords read and write in the world's room and their clan's. The game polls Counts for the
 * rooms' totals and Fetch for the messages themselves, and both first give the computer-made lords
 * a chance to speak. Send puts a message through its checks and then posts it to the room that
 * RoomOf picks.
 */
namespace Tarnaval.Server;

/// <summary>The two chat scripts. The author and the clan are always the sender's own, whatever the form says.</summary>
sealed class ChatScripts : Module
{
    public const string Reading = "Uschat/gechat2.php", Writing = "Uschat/pochat2.php";

    const int PowerToSee = 200, PowerToSend = 400, Longest = 200;

    /// <summary>The room that the request names; null for a clan's room when the sender has no clan.</summary>
    public static ChatRoom? RoomOf(Request request) => request.Text("rom") switch
    {
        "world" => ChatRoom.World(request.Realm),
        "etehad" => ClanRoom(request),
        _ => throw Refusal.Malformed,
    };

    public override void Settings(Request request, Fields settings)
    {
        (settings["minchatsee"], settings["minchatsend"]) = (PowerToSee, PowerToSend);
        settings["chatmess"] = request.Say("با هم مهربان باشید", "Be kind to each other");
        settings["chatmessbg"] = new[] { "blink", "#14807A", "#B97A14" };
    }

    [Action("getwcn", Script = Reading)]
    static Fields Counts(Request request)
    {
        var world = ChatRoom.World(request.Realm);
        // Comes before the totals are read, so that a line posted here is counted in the same
        // reply.
        ComputerTalk.BreakSilence(request.Realm, world);
        return new() { ["wchatsize"] = world.Total, ["echatsize"] = ClanRoom(request)?.Total ?? 0 };
    }

    /// <summary>Who may not read gets no rows; a refusal would be toasted again at every poll.</summary>
    [Action("getwc", Script = Reading)]
    static object Fetch(Request request)
    {
        var reply = Counts(request);
        // Below the power limit RoomOf is not called at all, so the reply holds only the counts.
        var messages = request.Player.Power >= PowerToSee ? RoomOf(request)?.Messages : null;
        // Messages are kept oldest first, so the rows run from the newest back: with 100 kept and
        // lxm at 3, they are the 100th, 99th and 98th. Notices have negative author ids and show
        // no power.
        reply["chatdata"] = (messages ?? []).TakeLast(request.Int("lxm")).Reverse().Select(message => new object[]
        {
            message.AuthorId, request.Say(message.Author), message.AuthorId > 0 ? $"{message.Power}" : "", request.Say(message.Text),
            Calendar.ClockOf(message.Time), message.Stamp, message.Avatar,
        });
        return reply;
    }

    [Action("senc", Script = Writing)]
    static object Send(Request request)
    {
        // Cleaned first, so that the length and emptiness checks judge the text as it will be
        // posted.
        var (author, text) = (request.Player, TypedText.Clean(request.Text("mess")));
        var room = RoomOf(request) ?? throw new Refusal("در ابتدا شما باید عضو یک اتحاد شوید", "You must join a clan first");
        Refusal.Unless(author.Power >= PowerToSend, $"برای ارسال پیام حداقل قدرت {PowerToSend} لازم است", $"You need {PowerToSend} power to send messages");
        Refusal.Unless(author.ChatBanEnds <= request.Now, "شما به دلیل تخلف از چت محروم شدید", "You are banned from the chat");
        Refusal.Unless(text.Length <= Longest, $"پیام نباید بیش از {Longest} حرف باشد", $"A message has at most {Longest} letters");
        // Clean keeps the two joiners, so a text of nothing else would pass a plain length check
        // and still look empty.
        Refusal.Unless(text.Any(c => c is not ('\u200C' or '\u200D' or ' ')), "پیام شما خالی است", "Your message is empty");
        // Comes last because it counts the message: a refused one must not add to the flood. Five
        // within 15 seconds pass, the sixth and seventh are warned, and the eighth brings the ban.
        if (Moderation.WarningFor(request) is { } warning)
            return new { warn = "yes", toast = warning };
        room.Post(request.Realm, author, new(text, text), request.Now);
        request.Did(Deed.SendChat);
        return new { warn = "no" };
    }

    /// <summary>
    /// Null without a clan, which Counts shows as 0, Fetch as no rows and Send as a refusal.
    /// </summary>
    static ChatRoom? ClanRoom(Request request) =>
        request.Realm.Get<Alliance>(request.Player.ClanId) is { } clan ? request.Realm.Get<ChatRoom>(clan.RoomId) : null;
}
