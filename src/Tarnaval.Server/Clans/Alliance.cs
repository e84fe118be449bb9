namespace Tarnaval.Server;

/// <summary>A clan. Its members are the players whose <see cref="Player.ClanId"/> names it.</summary>
public sealed class Alliance : Document
{
    public Words Name { get; set; } = new("", "");

    public int LeaderId { get; set; }

    /// <summary>The fund that pays for upgrades.</summary>
    public int Coins { get; set; }

    public int MinPower { get; set; }

    public int RoomId { get; set; }

    /// <summary>In the order of <see cref="ClanUpgrade"/>.</summary>
    public int[] UpgradeLevels { get; set; } = [1, 1, 1, 1, 1, 1];

    /// <summary>Which of the giants the clan faces, from 0.</summary>
    public int GiantNumber { get; set; }

    public int GiantHealth { get; set; }

    /// <summary>The day that the giant came on.</summary>
    public int GiantDay { get; set; }

    public int[] MissionProgress { get; set; } = new int[ClanMissions.Count];

    /// <summary>The week that <see cref="MissionProgress"/> belongs to.</summary>
    public int MissionWeek { get; set; }

    /// <summary>When the computer-made members last took their turn.</summary>
    public int ComputerTurn { get; set; }

    /// <summary>Every three upgrades make a level.</summary>
    public int Level => 1 + UpgradeLevels.Sum(level => level - 1) / 3;

    public int Capacity => ValueOf(ClanUpgrade.Seats);

    public static int PowerOf(IEnumerable<Player> members) => (int)Math.Min(Player.Most, members.Sum(member => (long)member.Power));

    /// <summary>The sender's clan, or a refusal. A request that names a clan must name this one.</summary>
    public static Alliance Of(Request request) =>
        request.Realm.Get<Alliance>(request.Player.ClanId) is { } clan && (request.Optional("etid") == "" || request.Int("etid") == clan.Id)
            ? clan
            : throw new Refusal("شما عضو این اتحاد نیستید", "You are not a member of this clan");

    public static Alliance LedBySender(Request request) => Of(request) is var clan && clan.LeaderId == request.Player.Id
        ? clan
        : throw new Refusal("این کار تنها از رئیس اتحاد برمی‌آید", "Only the clan's leader may do that");

    public int LevelOf(ClanUpgrade upgrade) => UpgradeLevels[(int)upgrade];

    public int ValueOf(ClanUpgrade upgrade) => ClanUpgrades.ValueAt(upgrade, LevelOf(upgrade));

    public List<Player> Members(Realm realm) => realm.Where<Player>(nameof(Player.ClanId), Id);

    public void Earn(int coins) => Coins = (int)Math.Min(Player.Most, (long)Coins + coins);

    /// <summary>Posts a notice in the clan's chat room.</summary>
    public void Tell(Realm realm, string persian, string english) => realm.Get<ChatRoom>(RoomId)!.Notify(realm, persian, english);
}
