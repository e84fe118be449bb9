namespace Tarnaval.Game.Village;

// PENDING
public sealed class HozePopUp : QuorPopup
{
    public static HozePopUp? instance => World.Current.Instance<HozePopUp>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
