namespace Tarnaval.Server;

/// <summary>The entrances of the adventure hub, in the order of its reply.</summary>
public enum Adventure { Cave, Raid, WeekendGiant, ClanWar }

/// <summary>A module whose mode is entered from the adventure hub.</summary>
public interface IAdventure
{
    Adventure Entrance { get; }

    /// <summary>From <see cref="EventEntry"/>.</summary>
    Fields Entry(Request request);
}

/// <summary>What a hub is told of one entrance.</summary>
public static class EventEntry
{
    /// <param name="price">The energy that it costs.</param>
    /// <param name="power">The power that it is meant for.</param>
    public static Fields Open(string price = "", string power = "") => new() { ["st"] = 1, ["type"] = "text", ["top"] = "", ["in"] = price, ["pow"] = power };

    public static Fields Closed(string reason) => new() { ["st"] = 0, ["type"] = "text", ["top"] = reason };
}

/// <summary>Asks each mode for its entrance. One that no module stands behind is closed.</summary>
sealed class AdventureHub : Module
{
    [Action("advven", "adw")]
    static object Describe(Request request) => Enum.GetValues<Adventure>()
        .Select(entrance => Routes.Modules.OfType<IAdventure>().FirstOrDefault(mode => mode.Entrance == entrance)?.Entry(request))
        .Select(entry => entry ?? EventEntry.Closed(request.Say("اکنون برگزار نمی‌شود", "Not being held")))
        .ToArray();
}
