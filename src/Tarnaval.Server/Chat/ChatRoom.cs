namespace Tarnaval.Server;

/// <param name="Stamp">The time of the message, moved on just far enough to differ from every other's.</param>
public sealed record ChatMessage(int AuthorId, Words Author, int Power, int Avatar, Words Text, int Time, int Stamp)
{
    /// <summary>The author ids of messages that no lord wrote.</summary>
    public const int Notice = -1, Administrator = -2;
}

/// <summary>The world's room or a clan's, with its latest messages.</summary>
public sealed class ChatRoom : Document
{
    public const int Kept = 100;

    const int WorldId = 1;

    /// <summary>Oldest first.</summary>
    public List<ChatMessage> Messages { get; set; } = [];

    /// <summary>Every message that the room has had. The game finds new ones by this count, so it never falls.</summary>
    public int Total { get; set; }

    /// <summary>The world's room keeps it for all rooms.</summary>
    public int LastStamp { get; set; }

    public static ChatRoom World(Realm realm) => realm.Get<ChatRoom>(WorldId)!;

    public void Post(Realm realm, Player author, Words text, int time) => Post(realm, new(author.Id, author.Name, author.Power, author.Avatar, text, time, 0));

    /// <summary>The marks keep a name at the start from deciding which way the sentence runs.</summary>
    public void Notify(Realm realm, string persian, string english) =>
        Post(realm, new(ChatMessage.Notice, new("جارچی", "Herald"), 0, 0, new('\u200F' + persian, '\u200E' + english), realm.Now, 0));

    public void Post(Realm realm, ChatMessage message)
    {
        var world = World(realm);
        Messages.Add(message with { Stamp = world.LastStamp = Math.Max(world.LastStamp + 1, message.Time) });
        Messages.RemoveRange(0, Math.Max(0, Messages.Count - Kept));
        Total++;
    }
}
