/*
 * Builds a 560 by 320 window with its title, closed through Exit, around an empty node.
 */
namespace Tarnaval.Game.Adventures;

// PENDING
public sealed class FiveStarPathPopup : QuorPopup
{
    public static FiveStarPathPopup? instance => World.Current.Instance<FiveStarPathPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
