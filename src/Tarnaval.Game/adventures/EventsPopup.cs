/*
 * Builds a 560 by 320 window with its title, closed through Exit, around an empty node.
 */
namespace Tarnaval.Game.Adventures;

// PENDING
public sealed class EventsPopup : QuorPopup
{
    public static EventsPopup? instance => World.Current.Instance<EventsPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
