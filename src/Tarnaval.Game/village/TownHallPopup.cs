/*
 * Shows the main building's present and next-level figures with the gem flags, and sends their
 * upgrades. The figures come from the server: Load fetches a record, keeps it in Resp and fills
 * the labels, and both upgrades call Load again from their reply instead of counting anything up
 * here.
 */
namespace Tarnaval.Game.Village;

/// <summary>The command centre: the village's main building, and the six gem flags that strengthen the units of their colours.</summary>
public sealed partial class TownHallPopup : QuorPopup
{
    /// <summary>The last record that the server sent.</summary>
    Json Resp = Json.None;

    public static TownHallPopup? instance => World.Current.Instance<TownHallPopup>();

    /// <summary>The building's upgrade button.</summary>
    public void CCUpgrade() => CCUpgradeSend();

    /// <param name="col">The flag's colour letter.</param>
    public void GemFlagUpgrade(string col)
    {
        // Until the first reply there is no row to judge by, so a tap does nothing, not even the
        // toast.
        if (!Resp.Exists)
            return;
        if (FlagRow(col).Possible)
            SendAndSync(Form.Action("cencom", "upgzaz").Add("cool", col), _ => Load());
        else
            QuorPlugins.ShowToast("خطا : کمبود منابع یا محدودیت حداکثر ارتقا");
    }

    protected override void OnStart()
    {
        base.OnStart();
        Load();
    }

    void CCUpgradeSend()
    {
        var sent = SendAndSync(Form.Action("cencom", "upccm"), _ =>
        {
            Load();
            GamesManager.instance?.LoadBBadgeData();
        });
        // Leaves without waiting for the reply; a request that was not sent keeps the upgrade
        // popup open.
        if (sent)
            UniUpgradePopup.instance?.Exit();
    }

    void Load() => Fetch(Form.Action("cencom", "ccdd"), reply =>
    {
        // Must come before the flags are shown, since FlagRow reads Resp and not the reply.
        Resp = reply;
        (title2.Text, Desc.Text) = (reply["n"].Text, reply["ds"].Text);
        (Line1.Text, Line2.Text, Line3.Text) = (reply["l1"].Text, reply["l2"].Text, reply["l3"].Text);
        showcase.ShowLevel(reply["cl"].Text);
        level.Show(reply["cl"].Text, reply["nl"].Text);
        capacity.Show(reply["cz"].Text, reply["nz"].Text);
        income.Show(reply["ci"].Text, reply["ni"].Text);
        foreach (var flag in THUpItems)
            flag.Show(FlagRow(flag.color));
        UpgradeBt.Interactable = needItems.Show(reply["upnd"]);
    });

    /// <summary>
    /// The record keys a flag by "c" and its letter, so "r" reads "cr".
    /// </summary>
    GemFlagRow FlagRow(string colour) => new(Resp["c" + colour]);
}
