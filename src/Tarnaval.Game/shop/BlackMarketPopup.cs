namespace Tarnaval.Game.Shop;

/// <summary>The black market: the day's gear and items for crystal, each up to a limit, and a daily gift of crystal.</summary>
public sealed partial class BlackMarketPopup : QuorPopup
{
    const int MostRows = 60;

    /// <summary>When the list changes, on the server's clock.</summary>
    int endtime = -1;

    public static BlackMarketPopup? instance => World.Current.Instance<BlackMarketPopup>();

    /// <param name="part">The shop's tab.</param>
    public static void OpenShop(string part) => HomeManager.instance?.OpenShop(part);

    public void Load()
    {
        if (sending || Destroyed)
            return;
        foreach (var cell in MarketList.Children)
        {
            cell.Active = false;
            if (cell != DailyCrystal)
                cell.Destroy();
        }

        Fetch(Form.Action("blkmark"), Fill);
    }

    /// <summary>Buys one of the row with that index.</summary>
    public void BUYC(int cindex) => Send(Form.Action("blkboo").Add("indx", cindex), reply =>
    {
        if (!Dealt(reply))
            return;
        Celebrate();
        QuorConnect.SyncUserData();
        Load();
    });

    /// <summary>Collects the daily crystal.</summary>
    public void COLDCR() => SendAndSync(Form.Action("coldcr"), reply =>
    {
        if (!Dealt(reply))
            return;
        Celebrate();
        Load();
    });

    /// <summary>
    /// The server tells of a deal in the toast's member "errr", and the request layer takes that for an answer; an answer without
    /// its message is no deal.
    /// </summary>
    static bool Dealt(Reply reply) => reply.Accepted && reply["errr"].IsSet;

    protected override void OnStart()
    {
        base.OnStart();
        Load();
        Every(1, ShowTimeLeft);
    }

    void Fill(Json market)
    {
        endtime = market["endt"].Int;
        ShowTimeLeft();
        DailyCrystal.ShowGift(QuorPrefs.GC["conf"]["dcrys"].Text, collected: QuorPrefs.GetInt("dcr") != 0);
        var rows = market["items"].Take(MostRows).ToList();
        foreach (var (index, row) in rows.Index())
            MarketList.Add(Placed(new BLKitem(() => BUYC(index)).Named("Row" + index), index + 1)).ShowRow(row);
        // The daily crystal and the rows stand two to a column, so the list ends at the column of the last cell.
        MarketList.Width((rows.Count + 2) / 2 * ColumnPitch);
        QuorConnect.SyncUserData();
    }

    void ShowTimeLeft()
    {
        if ((long)endtime - QuorPrefs.ServerTime is > 0 and var left)
            EndtimeText.Text = QuorPlugins.SecToTime((int)left);
    }

    void Celebrate()
    {
        sparkles.CanvasPosition = World.Input.Pointer;
        sparkles.Burst(24);
        SoundManager.PlaySound("Collect1");
        GamesManager.instance?.LoadBBadgeData();
    }
}
