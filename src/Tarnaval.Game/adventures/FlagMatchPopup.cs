/*
 * Builds a 560 by 320 window with its title, closed through Exit, around an empty node.
 */
namespace Tarnaval.Game.Adventures;

// PENDING
public sealed class FlagMatchPopup : QuorPopup
{
    public static FlagMatchPopup? instance => World.Current.Instance<FlagMatchPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
