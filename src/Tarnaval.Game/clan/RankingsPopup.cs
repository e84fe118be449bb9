namespace Tarnaval.Game.Clan;

// PENDING
public sealed class RankingsPopup : QuorPopup
{
    public static RankingsPopup? instance => World.Current.Instance<RankingsPopup>();

    protected override Node Build() => Kit.Window(Kit.Title(), Exit, 560, 320, new Node());
}
