/*
 * Visits the events one after another in a single game, and changes the server's replies or the
 * player's data between visits to bring up rarer states. A changed state shows only once its
 * screen is opened again, so each change comes before the tap that reopens it.
 */
using Tarnaval.Server;

namespace Tarnaval.Tools.Tours;

/// <summary>The events hub, the flag match, both star paths and the weekend giant.</summary>
sealed class EventsTour : Tour
{
    protected override void Walk()
    {
        Begin().Tap("ShowEventsPopup");
        Shot<EventsPopup>();
        Game.Tap("Enter_FlagMatch");
        Shot<FlagMatchPopup>();
        Game.Tap("FlagMatchPopup/Exit").Tap("Enter_PathStar4");
        Shot<FourStarPathPopup>();
        Game.Tap("FourStarPathPopup/Exit").Tap("Enter_PathStar5").Tap("Step1/GPath/Collect");
        Shot<FiveStarPathPopup>(after: 0);

        // The third entry becomes one that opens 5000 after the present server time, so it is
        // still locked when the hub is pictured.
        Game.Network.Edit("eventot/data", entries => entries[2] =
            Json.Object(("st", 0), ("type", "time"), ("top", English ? "Opens in {0}" : "{0} تا آغاز"), ("tim", QuorPrefs.ServerTime + 5000)));
        Game.BackToVillage().Tap("ShowEventsPopup");
        Shot<EventsPopup>("locked");

        Game.BackToVillage().Arrange(player => Wound(player, Opponent.GiantDamagePerPower * player.TeamPower))
            .Tap("ShowAdventurePopup").Tap("Enter_FridayQool");
        Shot<QoolPopup>();
        Game.Tap("QoolPopup/Exit").Arrange(player => Wound(player, Player.Most)).Tap("Enter_FridayQool");
        Shot<QoolPopup>("fallen");
    }

    /// <summary>
    /// Replaces the earlier wound instead of adding to it, and ties it to the current server week.
    /// The first call leaves the giant hurt, and the second, with Player.Most, leaves it fallen.
    /// </summary>
    static void Wound(Player player, int damage) => player.WoundedGiant = new(Calendar.WeekOf(QuorPrefs.ServerTime), player.TeamPower, damage);
}
