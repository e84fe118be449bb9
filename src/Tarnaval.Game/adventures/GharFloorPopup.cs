namespace Tarnaval.Game.Adventures;

// PENDING
public sealed class GharFloorPopup : QuorPopup
{
    public static GharFloorPopup? instance => World.Current.Instance<GharFloorPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
