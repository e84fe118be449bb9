namespace Tarnaval.Game.Village;

// PENDING
public sealed class TownHallPopup : QuorPopup
{
    public static TownHallPopup? instance => World.Current.Instance<TownHallPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
