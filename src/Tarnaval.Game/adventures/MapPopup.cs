namespace Tarnaval.Game.Adventures;

// PENDING
public sealed class MapPopup : QuorPopup
{
    public static MapPopup? instance => World.Current.Instance<MapPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
