namespace Tarnaval.Game.Clan;

/// <summary>One entry of a ranking.</summary>
/// <param name="uid">The player's user id; -1 for a clan.</param>
/// <param name="etid">The clan's id; 0 for a player.</param>
/// <param name="Rank">The place, as the server writes it.</param>
/// <param name="Avatar">An avatar's index; -1 for none, and -2 for no rank badge either.</param>
/// <param name="name">What the player or the clan is called.</param>
/// <param name="power">As it is shown.</param>
public sealed record RankingItemData(int uid, int etid, string Rank, int Avatar, string name, string power)
{
    public Sprite? Picture => Avatar switch { >= 0 => AssetManager.Avatar[Avatar], -1 => Sprites.Get("icons/menu-clan"), _ => null };

    public bool IsOwn => uid == -1 ? etid != 0 && etid == QuorPrefs.GetInt("etid") : uid == QuorPrefs.GetInt("uid");

    public static RankingItemData OfPlayer(Json entry) => new(entry[5].Int, 0, entry[0].Text, entry[1].Int, entry[2].Text, QuorPlugins.KMBMaker(entry[4].Int));

    public static RankingItemData OfClan(Json entry) => OfPlayer(entry) with { uid = -1, etid = entry[3].Int };
}

public sealed class RankingItem : LordCell<RankingItemData>
{
    public override void SetItemData(RankingItemData data)
    {
        Draw(data.Rank, data.Picture, data.name, data.power, data.IsOwn);
        RankingtBg.Visible = data.Avatar >= -1;
        ShowNumber(data.Rank != "");
    }
}
