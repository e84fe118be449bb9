namespace Tarnaval.Game.Core;

// PENDING
public sealed partial class QuorConnect
{
    public static void DirectAppUpdate(string stor) { }

    public static void OpenURL(string url) { }

    public static void OpenHelp() { }

    public static void SyncBanz() { }
}
