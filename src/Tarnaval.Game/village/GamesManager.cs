namespace Tarnaval.Game.Village;

// PENDING
public sealed class GamesManager : Component
{
    public static GamesManager? instance => World.Current.Instance<GamesManager>();

    public void LoadBBadgeData() { }
}
