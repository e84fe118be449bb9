/*
 * Lets a member run the mill for the clan's fund, then rest before the next turn. Run does the
 * paying and starts the rest but does not check whether the member's turn has come; Produce does
 * that for people, while ComputerClans calls Run directly. Describe builds the page from the same
 * wait that Produce checks.
 */
namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>When the lord may next run the clan's mill.</summary>
    public int NextMillRun { get; set; }

    /// <summary>The coins that the lord's runs have earned the present clan.</summary>
    public int MillContribution { get; set; }
}

/// <summary>The clan's mill: every member may run it twice an hour, and each run pays into the clan's fund.</summary>
sealed class ClanMill : Module
{
    const int Rest = 30 * Calendar.Minute, Experience = 10;

    public static void Run(Alliance clan, Player member, int now)
    {
        // The mill's value at this moment decides the pay. The member's own total stops at
        // Player.Most.
        var coins = clan.ValueOf(ClanUpgrade.Mill);
        clan.Earn(coins);
        (member.MillContribution, member.NextMillRun) = (Math.Min(Player.Most, member.MillContribution + coins), now + Rest);
    }

    public override void Snapshot(Request request, Fields snapshot) => snapshot.Section("u")["ethc"] = request.Player.MillContribution;

    public override void Announce(Request request, VillageNews news)
    {
        if (request.Realm.Get<Alliance>(request.Player.ClanId) is not { } clan)
            return;
        news.Levels[Building.ClanMill] = clan.LevelOf(ClanUpgrade.Mill);
        if (request.Player.NextMillRun <= request.Now)
            news.RedDots.Add(Building.ClanMill);
    }

    [Action("aseebet", "dtt")]
    static object Describe(Request request)
    {
        var (clan, minutes) = (Alliance.Of(request), MinutesToWait(request));
        return new
        {
            n = request.Say("آسیاب اتحاد", "Clan mill"),
            lvl = clan.LevelOf(ClanUpgrade.Mill),
            l1 = $"{clan.ValueOf(ClanUpgrade.Mill)}",
            hl = request.Say(minutes > 0 ? WaitFor(minutes) : new("آسیاب آماده کار است", "The mill is ready to run")),
            tbt = minutes > 0 ? 0 : 1,
            aza = clan.Members(request.Realm).OrderByDescending(lord => lord.MillContribution)
                .Select(lord => new { uid = lord.Id, ava = lord.Avatar, un = request.Say(lord.Name), ethc = lord.MillContribution }),
        };
    }

    [Action("aseebet", "asihl")]
    static object Produce(Request request)
    {
        var (clan, minutes) = (Alliance.Of(request), MinutesToWait(request));
        // Refusing before Run keeps an early request from paying the fund or restarting the rest.
        Refusal.Unless(minutes <= 0, WaitFor(minutes).Fa, WaitFor(minutes).En);
        Run(clan, request.Player, request.Now);
        request.Player.GiveExperience(Experience);
        // Run does not advance the weekly mission. This deed is what ClanMissions.Notice counts;
        // computer-made lords have no request, so their turn calls Advance itself.
        request.Did(Deed.UseClanMill);
        return Describe(request);
    }

    /// <summary>
    /// Rounds up, so a wait of any part of a minute shows as 1 and never as ready. At the exact
    /// moment the result is 0, and later it is 0 or less, which agrees with the red dot's test in
    /// Announce.
    /// </summary>
    static int MinutesToWait(Request request) => (request.Player.NextMillRun - request.Now + Calendar.Minute - 1) / Calendar.Minute;

    static Words WaitFor(int minutes) => new($"نوبت بعدی شما {minutes} دقیقه دیگر است", $"Your next turn is in {minutes} min");
}
