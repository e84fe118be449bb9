/*
 * Builds the reply that refreshes the village screen. Describe lets the modules announce
 * themselves into one VillageNews, turns what they left there into Badge records, and has each
 * record write itself as a nested array. The badges of farms and sawmills come ready-made from
 * Producer instead.
 */
namespace Tarnaval.Server;

/// <summary>What a building's badge shows. A sign is an item's picture with a text.</summary>
sealed record Badge(int Stage, int Level, bool Red, (Item Item, string Text)? Information = null, (Item Item, string Text)? Collect = null)
{
    const int Open = 1;

    public object[] Entry(Request request) =>
        [Open, Red ? 1 : 0, Level, Sign(Information), Sign(Collect), Stage == 0 ? [] : (object[])[Stage, request.Say(Stages.WhyShut(Stage))]];

    /// <summary>
    /// An absent sign keeps the three-element shape, with a leading 0 where a present one has 1.
    /// </summary>
    static object[] Sign((Item Item, string Text)? sign) => sign is var (item, text) ? [1, (int)item, text] : [0, 0, ""];
}

/// <summary>The village's one refresh: every building's badge, the menu's counters and the unlocked features.</summary>
sealed class Badges : Module
{
    public override void Snapshot(Request request, Fields snapshot) => snapshot.Section("u")["pstage"] = Stages.Of(request.Player);

    [Action("dtman", "gman")]
    static Fields Describe(Request request)
    {
        var news = request.Gather<VillageNews>((module, gathered) => module.Announce(request, gathered));
        // Entries carry no building name, so their order identifies them: enum values first, then
        // sawmills, then farms. A building whose level was not announced shows 0.
        var badges = Enum.GetValues<Building>()
            .Select(building => new Badge(Stages.Of(building), news.Levels.GetValueOrDefault(building), news.RedDots.Contains(building)))
            .Concat(Producer.Sawmills.Badges(request))
            .Concat(Producer.Farms.Badges(request));
        // Here pstage is a list of feature names, while in Snapshot the same key holds the stage
        // number.
        return new Fields
        {
            ["b"] = badges.Select(badge => badge.Entry(request)).ToList(),
            ["ustage"] = Stages.Of(request.Player),
            ["pstage"] = Stages.FeaturesOf(request.Player).ToList(),
            ["etll"] = news.LeadsClan ? 1 : 0,
            ["cun"] = $"{news.CardsToUpgrade}",
            ["evn"] = $"{news.EventRewards}",
            ["goz"] = news.NewReports ? 1 : 0,
            ["bsup"] = news.PurchaseNeedsSupport ? 1 : 0,
            ["tskr"] = news.TaskRewards ? 1 : 0,
            ["7bn"] = news.DailyBonus ? 1 : 0,
        };
    }
}
