/*
 * Sells levels of the clan's six upgrades for coins from its fund and defines what a level is
 * worth and costs. Tracks is indexed by the enum's value, as are the clan's UpgradeLevels, so
 * their order must stay the same. Buy serves both the leader's request and the computer-made
 * leaders, and Configure sends the same formulas to the client as tables.
 */
namespace Tarnaval.Server;

/// <summary>On the wire the upgrades count from 1.</summary>
public enum ClanUpgrade { Seats, Hero, AttackTower, DefenceTower, Mill, Gifts }

/// <summary>What the leader buys with the clan's coins.</summary>
sealed class ClanUpgrades : Module
{
    public const int TopLevel = 15;

    static readonly Track[] Tracks =
    [
        new(new("تالار اتحاد", "Clan hall"), new("گنجایش اعضا", "Seats for members"), First: 15, Step: 2, Price: 1500),
        new(new("پیل جنگی", "War elephant"), new("سطح پایه کارت اتحاد", "Base level of the clan card"), First: 1, Step: 1, Price: 2500),
        new(new("برج حمله", "Attack tower"), new("اثر کارت‌های برج حمله", "Effect of its cards"), First: 100, Step: 10, Price: 2000, "%"),
        new(new("برج دفاع", "Defence tower"), new("اثر کارت‌های برج دفاع", "Effect of its cards"), First: 100, Step: 10, Price: 2000, "%"),
        new(new("آسیاب اتحاد", "Clan mill"), new("سکه در هر تولید", "Coins from each run"), First: 200, Step: 100, Price: 1000),
        new(new("خزانه هدایا", "Gift treasury"), new("ارزش هدیه‌ها", "Worth of the gifts"), First: 100, Step: 15, Price: 1500, "%"),
    ];

    /// <summary>
    /// Grows in a straight line: seats are 15 at level 1, 17 at level 2 and 43 at level 15.
    /// </summary>
    public static int ValueAt(ClanUpgrade upgrade, int level) => Tracks[(int)upgrade].First + Tracks[(int)upgrade].Step * (level - 1);

    /// <summary>What the next level costs; null at the top.</summary>
    public static int? NextPrice(Alliance clan, ClanUpgrade upgrade) => clan.LevelOf(upgrade) < TopLevel ? PriceAt(upgrade, clan.LevelOf(upgrade) + 1) : null;

    public static void Buy(Realm realm, Alliance clan, ClanUpgrade upgrade)
    {
        // Both refusals come before any change, so a failed purchase leaves fund and level as they
        // were. Buy does not ask who is buying; Upgrade settles that through Alliance.LedBySender.
        var price = NextPrice(clan, upgrade) ?? throw Refusal.TopLevel;
        Refusal.Unless(price <= clan.Coins, "موجودی صندوق اتحاد کم است", "The clan's fund is too low");
        clan.Coins -= price;
        // The increment comes before the value is read, so the message names the level just
        // reached.
        var (title, level) = (Tracks[(int)upgrade].Title, ++clan.UpgradeLevels[(int)upgrade]);
        clan.Tell(realm, $"{title.Fa} به سطح {level} رسید", $"{title.En} reached level {level}");
        ClanGifts.SendToAll(realm, clan, GiftKind.Silver, realm.Get<Player>(clan.LeaderId)!);
    }

    public override void Configure(Request request, Fields config)
    {
        foreach (var upgrade in Enum.GetValues<ClanUpgrade>())
        {
            var (track, key) = (Tracks[(int)upgrade], $"up{(int)upgrade + 1}");
            // The table starts at level 0 so that a row's position equals its level. That row
            // costs 0.
            config.Section("et")[key] = Enumerable.Range(0, TopLevel + 1)
                .Select(level => new object[] { $"{ValueAt(upgrade, level)}{track.Unit}", PriceAt(upgrade, level) });
            config.Section("et")[key + "t"] = new[] { request.Say(track.Title), request.Say(track.Subtitle) };
        }
    }

    [Action("et5te", "upett")]
    static object Upgrade(Request request)
    {
        Buy(request.Realm, Alliance.LedBySender(request), (ClanUpgrade)(request.Int("etw", 1, Tracks.Length) - 1));
        return "ok";
    }

    /// <summary>
    /// The price rises by one more Price per level: level 2 costs Price, level 3 three times and
    /// level 15 105 times as much. Of two neighbouring numbers one is even, so halving loses
    /// nothing.
    /// </summary>
    static int PriceAt(ClanUpgrade upgrade, int level) => Tracks[(int)upgrade].Price * level * (level - 1) / 2;

    /// <summary>The value is <paramref name="First"/> at level 1 and grows by <paramref name="Step"/>; level 2 costs <paramref name="Price"/>.</summary>
    sealed record Track(Words Title, Words Subtitle, int First, int Step, int Price, string Unit = "");
}
