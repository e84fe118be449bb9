/*
 * Shows two rankings, players and clans, in one shared list and podium. Both tabs go through Load,
 * which differs only in the tab, the server action and the reader that turns each record into an
 * entry; opening starts with the players.
 */
namespace Tarnaval.Game.Clan;

/// <summary>The strongest players and the strongest clans.</summary>
public sealed class RankingsPopup : QuorPopup
{
    /// <summary>The list view.</summary>
    CellList<RankingItemData> Rankinglw = null!;

    Tabs tabs = null!;
    Podium podium = null!;

    public static RankingsPopup? instance => World.Current.Instance<RankingsPopup>();

    public void LoadUserRank() => Load(0, "fullu", RankingItemData.OfPlayer);

    /// <summary>The clans' tab.</summary>
    public void LoadEtehadRank() => Load(1, "fullet", RankingItemData.OfClan);

    protected override void OnStart()
    {
        base.OnStart();
        LoadUserRank();
    }

    protected override Node Build() => Kit.Window(Kit.Title("رتبه بندی"), Exit, 1160, 656, Kit.Row(
        podium = new Podium().Width(456),
        Kit.Column(
            tabs = new Tabs(new Tab("سرداران", LoadUserRank, "icons/crown"), new Tab("اتحادها", LoadEtehadRank, "icons/menu-clan")).Margin(12, 0),
            Kit.Well(Rankinglw = new(1, () => new RankingItem()), 8)).Gap(0)).Gap(16));

    void Load(int tab, string ranking, Func<Json, RankingItemData> read)
    {
        // Leaving before the tab is selected keeps the marked tab in step with the ranking being
        // fetched.
        if (sending)
            return;
        tabs.Select(tab);
        Fetch(Form.Action("grank", ranking), reply =>
        {
            Rankinglw.Show(reply.Select(read));
            // The podium reads its entries back from the list, so the list must be filled first.
            podium.Show(Rankinglw.GetItemDataByIndex);
        });
    }
}
