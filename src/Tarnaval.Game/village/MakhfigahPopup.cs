namespace Tarnaval.Game.Village;

/// <summary>The hideout: a balance of coins that raiders cannot reach, with a capacity that grows with its level.</summary>
public sealed partial class MakhfigahPopup : QuorPopup
{
    public static MakhfigahPopup? instance => World.Current.Instance<MakhfigahPopup>();

    public void Upgrade() => Send(Form.Action("ubee2", "upg"), reply =>
    {
        // The requirements of the next level are measured against what is left after paying.
        if (Reload(reply))
            QuorConnect.SyncUserData(() => Reload(reply));
        GamesManager.instance?.LoadBBadgeData();
    });

    /// <summary>Deposit.</summary>
    public void Variz() => AskAmount("vrzz", "واریز به مخفیگاه", "مقدار واریز");

    /// <summary>Withdraw.</summary>
    public void Bardasht() => AskAmount("xarr", "برداشت از مخفیگاه", "مقدار برداشت");

    protected override void OnStart()
    {
        base.OnStart();
        Fetch(Form.Action("gbee2"), reply => Reload(reply));
    }

    void AskAmount(string action, string question, string placeholder)
    {
        if (!sending)
            QuorPlugins.ShowInputPopup().Init(question, QuorConnect.GetLang(placeholder), typed => Move(action, typed));
    }

    void Move(string action, string amount) => Send(Form.Action("ubee2", action).Add("mg", amount), reply =>
    {
        if (Reload(reply))
        {
            InputPopup.instance?.Exit();
            SoundManager.PlaySound("Collect1");
        }

        QuorConnect.SyncUserData();
        GamesManager.instance?.LoadBBadgeData();
    });

    /// <summary>Draws a hideout record. Anything smaller is a refusal, which leaves the popup as it was.</summary>
    bool Reload(Json res)
    {
        if (!res.IsObject || res.Count <= 2)
            return false;
        (title.Text, Line1.Text, Line2.Text, Desc.Text) = (res["n"].Text, res["l1"].Text, res["l2"].Text, res["ds"].Text);
        showcase.ShowLevel(res["cl"].Text);
        level.Show(res["cl"].Text, res["nl"].Text);
        capacity.Show(res["cz"].Text, res["nz"].Text);
        (Mojodi.Number.Text, Zarfiat.Number.Text) = (res["mj"].Text, res["cz"].Text);
        fullness.GlideTo(res["mj"].Float / Math.Max(1, res["cz"].Float));
        UpgradeBt.Interactable = needItems.Show(QuorPrefs.GC["buz"]["makhfi"]["levels"][res["cl"].Int + 1][0]);
        return true;
    }
}
