/*
 * Opens a titled 560 by 320 window with an empty body and passes Exit as its action.
 */
namespace Tarnaval.Game.Adventures;

// PENDING
public sealed class QoolPopup : QuorPopup
{
    public static QoolPopup? instance => World.Current.Instance<QoolPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
