namespace Tarnaval.Game.Core;

/// <summary>The items that the game's own code has to know; the others it only shows.</summary>
public static class ItemIndex
{
    public const int Coins = 0, Wheat = 1, Wood = 2, SlotMaterial = 3, MagicPowder = 26, ClanCoinBag = 28, Ore = 29, Crystal = 30;

    public const int Count = 31;

    public static string NameOf(int item) => QuorPrefs.GC["itemnames"][item].Text;
}
