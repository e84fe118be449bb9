using Tarnaval.Art.Heroes;

namespace Tarnaval.Game.Adventures;

/// <summary>The weekend giant: what it has left, what it leaves behind, and the way to attack it.</summary>
public sealed partial class QoolPopup : QuorPopup
{
    const float SecondsBetweenThreats = 5;

    /// <summary>The giant as an opponent, which only the reply of this opening can have brought.</summary>
    Json giant = Json.None;

    /// <summary>The giant's remaining health at the last load.</summary>
    int qoljoon;

    /// <summary>When the event ends.</summary>
    int endt;

    public static QoolPopup? instance => World.Current.Instance<QoolPopup>();

    /// <summary>The energy price of an attack.</summary>
    static int qaren => BattleHandOff.PriceOf(BattleKind.WeekendGiant);

    CardRecord GiantCard => new(giant["sc"][0]);

    public void Load() => Fetch(Form.Action("qoljon", "data"), reply =>
    {
        if (!new CardRecord(reply["qc"]["sc"][0]).Exists)
            return;
        (QuorPrefs.WarUser, giant, qoljoon, endt) = (reply["qc"], reply["qc"], QuorPrefs.GetInt("mhl"), reply["endt"].Int);
        MonsterCard.loadCard(GiantCard.Json);
        RewardCard.loadCard(reply["qr"]);
        (giantName.Text, DescText.Text) = (giant["n"].Text, reply["dsc"].Text);
        (MonsterHealth.Text, MonsterFullHealth.Text) = ($"{qoljoon}", "/ " + GiantCard.Json[7].Text);
        MonsterHealthBar.GlideTo((float)qoljoon / Math.Max(1, GiantCard.Health));
        AttackText.Active = !(MonsterKilled.Active = qoljoon < 1);
        ShowFigure();
        TimeC();
    });

    public void AttackMonster()
    {
        if (!BattleHandOff.HasEnergy(qaren))
            return;
        if (!giant.Exists)
        {
            QuorPlugins.ShowToast("تا بارگزاری کامل اطلاعات حریف صبر کنید ...");
            Load();
            return;
        }

        GiantCard.Json[7] = qoljoon;
        BattleHandOff.Begin(BattleKind.WeekendGiant, giant);
    }

    public void TimeC()
    {
        if (endt > QuorPrefs.ServerTime)
            TimerText.Text = QuorPlugins.SecToDays(endt - QuorPrefs.ServerTime);
    }

    /// <summary>The giant neither quiets the village nor clicks as it opens.</summary>
    protected override void OnCreate() { }

    protected override void OnStart()
    {
        base.OnStart();
        Every(1, TimeC);
        Load();
        AttackText.Costs(Sprites.Get("items/energy"), $"{qaren}");
    }

    void ShowFigure()
    {
        Pose(Motion.Idle);
        if (qoljoon < 1)
        {
            (figure.Speed, figure.Grey, figure.Rotation, figure.Position) = (0, 1, 84, new(0, -104));
            return;
        }

        figure.Pop(.8f);
        Every(SecondsBetweenThreats, Threaten, first: SecondsBetweenThreats / 2);
    }

    void Threaten()
    {
        Pose(Motion.Attack);
        After(figure.Clip is { } blow ? blow.Frames.Count / blow.FramesPerSecond : 0, () => Pose(Motion.Idle));
    }

    void Pose(Motion motion) => figure.Clip = Sprites.GiantCycle(GiantCard.KindId, motion);
}
