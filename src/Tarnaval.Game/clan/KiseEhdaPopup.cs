/*
 * Builds a 560 by 320 window that has neither title text nor content.
 */
namespace Tarnaval.Game.Clan;

// PENDING
public sealed class KiseEhdaPopup : QuorPopup
{
    public static KiseEhdaPopup? instance => World.Current.Instance<KiseEhdaPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
