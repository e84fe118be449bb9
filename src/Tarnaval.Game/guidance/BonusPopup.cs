namespace Tarnaval.Game.Guidance;

/// <summary>The seven-day bonus: a normal and a special row of gifts, each of which can be collected once its day has come.</summary>
public sealed partial class BonusPopup : QuorPopup
{
    const int Days = 7;

    public static BonusPopup? instance => World.Current.Instance<BonusPopup>();

    /// <summary>Makes an object pulse without end.</summary>
    public static void AnimBt(Node button) =>
        button.ScaleTo(1, .4f, Ease.OutCubic).Then(() => button.ScaleTo(1.1f, .4f, Ease.InQuad).Then(() => AnimBt(button)));

    /// <summary>Loads the cycle and draws it.</summary>
    public void init() => Fetch(Form.Action("roz177", "data"), Fill);

    /// <param name="colid">"nd" or "vd", and the day.</param>
    public void Collect(string colid)
    {
        var cell = NBones.Concat(VBones).FirstOrDefault(cell => cell.Offered && cell.colid == colid);
        var sent = Send(Form.Action("roz177", "coll").Add("colid", colid), reply =>
        {
            if (!reply.Accepted)
            {
                cell?.Offered = true;
                return;
            }

            init();
            QuorConnect.SyncUserData();
            SoundManager.PlaySound("Collect2");
            cell?.Celebrate();
        });
        if (sent)
            cell?.Offered = false;
    }

    /// <summary>It often opens by itself, so it makes no click and leaves the village's camera on.</summary>
    protected override void OnCreate() { }

    protected override void OnStart()
    {
        base.OnStart();
        init();
        PlayerPrefs.SetInt("bonshow", 1);
    }

    void Fill(Json cycle)
    {
        var day = Math.Clamp(cycle["7d"].Int, 0, Days);
        VijeText3.Text = cycle["vim"].Text + QuorConnect.GetLang(" روز");
        VijeText3.Active = VijeText4.Active = true;
        FillRow(NBones, cycle["7drn"], cycle["no"]);
        FillRow(VBones, cycle["7drg"], cycle["vi"]);
        OverLay.Size = OverLay.Size with { X = RowWidth - BonusDay.Width * day };

        void FillRow(BonusDay[] cells, Json states, Json rewards)
        {
            foreach (var (index, (cell, state)) in cells.Zip(states).Index())
                cell.Show(state.Int, rewards[index + 1], due: day > index);
        }
    }
}
