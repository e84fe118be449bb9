namespace Tarnaval.Game.Adventures;

// PENDING
public sealed class AdventurePopup : QuorPopup
{
    public static AdventurePopup? instance => World.Current.Instance<AdventurePopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
