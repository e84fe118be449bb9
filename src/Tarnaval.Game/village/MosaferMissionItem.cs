/*
 * Draws one row of the inn's board and keeps its state current. Build makes the controls for all
 * three states in the same place, and ShowState activates exactly one of them, from the end time
 * and the server's clock, once at creation and then every second. The buttons only pass the
 * mission's id to the open inn popup, which talks to the server; the row itself is replaced when
 * the board reloads.
 */
namespace Tarnaval.Game.Village;

/// <summary>One mission on the inn's board: waiting to be started, running, or finished.</summary>
/// <param name="mission">Which one.</param>
/// <param name="number">Its place on the board, from 1.</param>
/// <param name="endt">When it ends, on the server's clock; 0 while it has not been started.</param>
public sealed class MosaferMissionItem(InnMission mission, int number, int endt) : View
{
    Picture plate = null!;
    Node MissionStartBt = null!, MissionRunning = null!, MissionEndCollect = null!;
    Bar MissionRunningBar = null!;

    public int MissionID => mission.Id;

    /// <summary>
    /// Does nothing when no inn popup is open, and the same holds for Collect.
    /// </summary>
    public void StartMiss() => MosaferKhonePopup.instance?.StartMission(MissionID);

    public void Collect() => MosaferKhonePopup.instance?.CollectMission(MissionID);

    protected override void OnCreate()
    {
        // Run once by hand so that the row is right from the start instead of waiting for the
        // first tick.
        ShowState();
        Every(1, ShowState);
    }

    protected override Node Build()
    {
        (Name, Size) = ("Mission" + mission.Id, new(0, 137));
        return plate = Kit.ListRow(Kit.Row(
            mission.Scene().Width(104).Holding(new Badge(40) { Text = $"{number}" }.At(Align.TopLeft, -10, 4).Mirrored()),
            Kit.Column(
                Kit.Text(mission.Name).Ink().AtStart().Height(36),
                Kit.Row(mission.Gems(34), Kit.Spacer()).Height(36),
                Kit.Row(Term("menu-cards", $"{mission.Cards}"), Term("power", QuorPlugins.KMBMaker(mission.Power))).Gap(16).FromStart().Height(36)).Gap(2),
            Kit.Row([.. mission.Rewards.Select(reward => new RewardCell().ShowItem(reward).Zoom(.84f))]).Gap(4).Width(152),
            new Node(
                MissionStartBt = Kit.Column(Term("clock", QuorPlugins.SecToTime(mission.Seconds)), Kit.Button("شروع", StartMiss).Size(0, 60)).Gap(4),
                MissionRunning = Kit.Column(Kit.Icon("clock", 48).Bobbing(4), MissionRunningBar = new Bar("blue").Height(32)),
                MissionEndCollect = Kit.Button("دریافت", Collect, Tone.Gold).Size(0, 72).Pulsing(1.05f)).Width(148)));
    }

    static Amount Term(string icon, string value) => new Amount("icons/" + icon, 30).InInk().Set(term => term.Number.Text = value);

    void ShowState()
    {
        // The cast widens the subtraction so that it cannot overflow an int, and the floor of -1
        // is enough to mean "over". With endt 1000, a clock of 940 gives 60, 1000 gives 0 and
        // still counts as running, and 1001 gives -1, which is finished. An endt of 0 also gives
        // -1, so the states below test endt before rest.
        var rest = (int)Math.Clamp((long)endt - QuorPrefs.ServerTime, -1, int.MaxValue);
        (MissionStartBt.Active, MissionRunning.Active, MissionEndCollect.Active) = (endt == 0, endt != 0 && rest >= 0, endt != 0 && rest < 0);
        // Reads the flag set just above, so it has to come after it. While running, the bar shows
        // the elapsed share: 60 left of 240 seconds gives .75.
        plate.Sprite = Sprites.Get(MissionEndCollect.Active ? "kit/row-gold" : "kit/row");
        if (MissionRunning.Active)
            (MissionRunningBar.Label.Text, MissionRunningBar.Value) = (QuorPlugins.SecToTime(rest), 1 - (float)rest / mission.Seconds);
    }
}
