/*
 * Connects the game's requests to the farms and sawmills. Each upgrade or collect action hands its
 * field name to the matching Producer, which finds the plot and does the work, and Done then
 * reports the deed and passes the result on. Snapshot and Configure send the plots' state and the
 * tables by level.
 */
namespace Tarnaval.Server;

/// <summary>The actions of the farms and the sawmills, and the storehouse that their goods go to.</summary>
sealed class Production : Module
{
    public override void Equip(Request request, StartAs start)
    {
        if (start != StartAs.Veteran)
            return;
        // Levels pair with plots by position, one for each of the six farms and four sawmills.
        Plant(request.Player.Farms, 6, 5, 5, 4, 3, 2);
        Plant(request.Player.Sawmills, 6, 5, 4, 2);

        void Plant(Plot[] plots, params int[] levels)
        {
            // Two hours back, so that goods already wait: the level 6 farm makes 1040 an hour and
            // starts with 2080 wheat.
            foreach (var (plot, level) in plots.Zip(levels))
                (plot.Level, plot.Pile.Since) = (level, request.Now - 2 * Calendar.Hour);
        }
    }

    public override void Snapshot(Request request, Fields snapshot)
    {
        foreach (var (key, plots) in new[] { ("mg", request.Player.Farms), ("mw", request.Player.Sawmills) })
        {
            // Keys count plots from 1, as the request fields do: mg1 is the first farm's level and
            // mgct1 its Since.
            foreach (var (index, plot) in plots.Index())
                (snapshot.Section("u")[$"{key}{index + 1}"], snapshot.Section("u")[$"{key}ct{index + 1}"]) = (plot.Level, plot.Pile.Since);
        }
    }

    public override void Configure(Request request, Fields config) => (config["mgand"], config["mwood"]) = (Producer.Farms.Table(), Producer.Sawmills.Table());

    [Action("dtman", "famup")]
    static object UpgradeFarm(Request request) => Done(request, Deed.UpgradeFarm, Producer.Farms.Upgrade(request, "fam"));

    [Action("dtman", "Wooup")]
    static object UpgradeSawmill(Request request) => Done(request, Deed.UpgradeSawmill, Producer.Sawmills.Upgrade(request, "Woo"));

    [Action("dtman", "famcol")]
    static object CollectWheat(Request request) => Done(request, Deed.CollectWheat, Producer.Farms.Collect(request, "fam"));

    [Action("dtman", "Woocol")]
    static object CollectWood(Request request) => Done(request, Deed.CollectWood, Producer.Sawmills.Collect(request, "Woo"));

    [Action("getitom")]
    static object Inventory(Request request) => Holdings.Inventory(request.Player);

    /// <summary>
    /// The reply is computed as an argument, before Done runs, so a refused upgrade or harvest
    /// reports no deed.
    /// </summary>
    static int Done(Request request, Deed deed, int reply)
    {
        request.Did(deed);
        return reply;
    }
}
