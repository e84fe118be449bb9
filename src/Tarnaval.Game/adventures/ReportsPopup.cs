/*
 * Builds a titled 560 by 320 window around an empty node, with Exit as its action.
 */
namespace Tarnaval.Game.Adventures;

// PENDING
public sealed class ReportsPopup : QuorPopup
{
    public static ReportsPopup? instance => World.Current.Instance<ReportsPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
