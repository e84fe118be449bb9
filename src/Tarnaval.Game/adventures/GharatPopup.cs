/*
 * Builds a titled window around an empty node; OpenPage does nothing, and SearchPage is not placed
 * in the window.
 */
namespace Tarnaval.Game.Adventures;

// PENDING
public sealed class GharatPopup : QuorPopup
{
    public static GharatPopup? instance => World.Current.Instance<GharatPopup>();

    public Node SearchPage { get; } = new();

    public void OpenPage(string page) { }

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
