/*
 * Tracks three weekly goals for a clan and hands their rewards to members one by one. Progress is
 * shared and lives on the clan, while the count of collected steps lives on the player; each side
 * has its own week marker and is reset separately, by TurnWeek and CatchUp. Deeds and donations
 * raise progress through Advance, and IsDue compares both sides for the red dot and for Collect.
 */
namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>How many steps of each clan mission the lord has collected in the week <see cref="ClanMissionWeek"/>.</summary>
    public int[] ClanMissionSteps { get; set; } = new int[ClanMissions.Count];

    public int ClanMissionWeek { get; set; }
}

/// <summary>Three weekly goals that the members work on together; each member collects each of their three rewards once.</summary>
sealed class ClanMissions : Module
{
    /// <summary>
    /// The three indexes point into Missions, the clan's MissionProgress and the player's
    /// ClanMissionSteps, so changing their order would mix up stored progress.
    /// </summary>
    public const int Count = 3, Victories = 0, MillRuns = 1, Donations = 2;

    /// <summary>
    /// Goals must rise within a mission, because IsDue looks only at the next uncollected step.
    /// Collect accepts button numbers 1 to 3, which fits three steps per mission.
    /// </summary>
    static readonly Mission[] Missions =
    [
        new(new("دلاوران میدان", "Champions of the field"), new("پیروزی‌های اعضا در این هفته", "Battles that members win this week"), new("پیروزی", "wins"),
            [(15, Item.WarScroll.Times(4)), (40, Item.BannerCloth.Times(6)), (80, Item.SilverToken.Times(1))]),
        new(new("چرخ آسیاب", "The turning mill"), new("تولیدهای آسیاب در این هفته", "Runs of the mill this week"), new("تولید", "runs"),
            [(8, Item.Wheat.Times(800)), (20, Item.Saffron.Times(5)), (40, Item.RoyalSeal.Times(2))]),
        new(new("دست بخشنده", "The open hand"), new("سکه‌های اهدایی در این هفته", "Coins donated this week"), new("سکه", "coins"),
            [(8000, Item.Silk.Times(5)), (20_000, Item.Pearl.Times(2)), (40_000, Item.Crystal.Times(60))]),
    ];

    /// <summary>
    /// Adding as long keeps the sum from overflowing before it is capped at Player.Most.
    /// </summary>
    public static void Advance(Alliance clan, int mission, int amount) =>
        clan.MissionProgress[mission] = (int)Math.Min(Player.Most, (long)clan.MissionProgress[mission] + amount);

    /// <summary>
    /// Does nothing within the same week, so it can be called on any visit. ComputerClans calls it
    /// before its lords take their turn, so that their work counts for the new week.
    /// </summary>
    public static void TurnWeek(Alliance clan, int now)
    {
        if (clan.MissionWeek != Calendar.WeekOf(now))
            (clan.MissionWeek, clan.MissionProgress) = (Calendar.WeekOf(now), new int[Count]);
    }

    public static object Steps(Request request) =>
        Missions.Select(mission => mission.Steps.Select(step => new object[] { $"{step.Goal} {request.Say(mission.Unit)}", step.Goal, step.Reward }));

    public override void CatchUp(Request request)
    {
        if (request.Player.ClanMissionWeek != Calendar.WeekOf(request.Now))
            (request.Player.ClanMissionWeek, request.Player.ClanMissionSteps) = (Calendar.WeekOf(request.Now), new int[Count]);
    }

    public override void Snapshot(Request request, Fields snapshot)
    {
        foreach (var (index, steps) in request.Player.ClanMissionSteps.Index())
            snapshot.Section("u")[$"etm{index + 1}"] = steps;
    }

    public override void Configure(Request request, Fields config) =>
        config.Section("et")["misst"] = Missions.Select(mission => new[] { request.Say(mission.Title), request.Say(mission.Description) });

    public override void Announce(Request request, VillageNews news)
    {
        if (request.Realm.Get<Alliance>(request.Player.ClanId) is { } clan && Enumerable.Range(0, Count).Any(mission => IsDue(clan, request.Player, mission)))
            news.RedDots.Add(Building.ClanHall);
    }

    public override void Notice(Request request, Deed deed, int count)
    {
        // The "or" belongs to the pattern and binds tighter than &&, so both deeds need a clan.
        if (deed is Deed.WinBattle or Deed.UseClanMill && request.Realm.Get<Alliance>(request.Player.ClanId) is { } clan)
            Advance(clan, deed == Deed.WinBattle ? Victories : MillRuns, count);
    }

    [Action("et5te", "miscoll")]
    static object Collect(Request request)
    {
        var (clan, player) = (Alliance.Of(request), request.Player);
        var (mission, step) = (request.Int("mis", 1, Count) - 1, request.Int("btnum", 1, 3) - 1);
        // Steps are collected in order. With one step collected, button 1 is refused as already
        // taken, button 2 is open if its goal is met, and button 3 must wait.
        Refusal.Unless(step >= player.ClanMissionSteps[mission], "این جایزه را پیش‌تر برداشته‌اید", "You have already collected that reward");
        Refusal.Unless(
            step == player.ClanMissionSteps[mission] && IsDue(clan, player, mission), "هنوز نوبت این جایزه نرسیده است", "That reward is not due yet");
        player.ClanMissionSteps[mission]++;
        player.Give(Missions[mission].Steps[step].Reward);
        return "ok";
    }

    /// <summary>
    /// With 45 wins and one step collected, the next goal is 40, so it is due; with two collected
    /// it is 80, so it is not. After all three nothing is left to take and the answer is false.
    /// </summary>
    static bool IsDue(Alliance clan, Player player, int mission) =>
        Missions[mission].Steps.Skip(player.ClanMissionSteps[mission]).Take(1).Any(step => step.Goal <= clan.MissionProgress[mission]);

    sealed record Mission(Words Title, Words Description, Words Unit, (int Goal, Goods Reward)[] Steps);
}
