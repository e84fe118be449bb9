/*
 * Builds a 560 by 320 window with no title text or content.
 */
namespace Tarnaval.Game.Clan;

// PENDING
public sealed class EtehadPopup : QuorPopup
{
    public static EtehadPopup? instance => World.Current.Instance<EtehadPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
