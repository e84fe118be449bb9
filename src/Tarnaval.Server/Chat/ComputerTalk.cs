namespace Tarnaval.Server;

/// <summary>What the computer-made lords say, so that no room is silent.</summary>
sealed class ComputerTalk : Module
{
    const int Pause = 4 * Calendar.Minute, OpeningLines = 6;

    static readonly Lines Table = Tables.Load<Lines>("talk");

    /// <summary>The world's room must be the first room that is made.</summary>
    public override int Order => -60;

    public static void OpenClanRoom(Realm realm, ChatRoom room, IReadOnlyList<Player> members) => Open(realm, room, Table.Clan, members);

    /// <summary>Somebody speaks when the world's room has been quiet for a while.</summary>
    public static void BreakSilence(Realm realm, ChatRoom world)
    {
        if (realm.Now - world.Messages[^1].Time < Pause)
            return;
        var lords = realm.All<Player>().FindAll(lord => lord.IsComputer);
        world.Post(realm, lords[realm.Random.Next(lords.Count)], Table.World[(world.Total - 1) % Table.World.Length], realm.Now);
    }

    public override void Populate(Realm realm)
    {
        var world = realm.Add(new ChatRoom());
        Open(realm, world, Table.World[..OpeningLines], realm.All<Player>());
        world.Post(realm, new(ChatMessage.Administrator, new("مدیر بازی", "Administrator"), 0, 0, Table.Welcome, realm.Now, 0));
    }

    static void Open(Realm realm, ChatRoom room, Words[] lines, IReadOnlyList<Player> speakers)
    {
        foreach (var (index, line) in lines.Index())
            room.Post(realm, speakers[realm.Random.Next(speakers.Count)], line, realm.Now - (lines.Length - index) * Pause);
    }

    sealed record Lines(Words Welcome, Words[] World, Words[] Clan);
}
