/*
 * Lays out the inn's window, with the building and its upgrade beside a scrolling board of
 * missions, and plays the reward animation. Reload fills the controls that Build assigns and
 * rebuilds the board's rows on every load. ShowRewards draws over the window on its own nodes, so
 * a reload of the board does not disturb it.
 */
namespace Tarnaval.Game.Village;

public sealed partial class MosaferKhonePopup
{
    /// <summary>
    /// Created with the popup because Build attaches it to NextMissionTimer. Reload sets it again
    /// each time, and when it runs out it loads the board once more, a second later.
    /// </summary>
    readonly Countdown countdown = new();

    Label title2 = null!, Line1 = null!, Line2 = null!, Desc = null!, NextMissionTimer = null!;
    Showcase showcase = null!;
    StatChange level = null!, places = null!;
    Requirements needItems = null!;
    Button UpgradeBt = null!;
    /// <summary>
    /// Emptied and refilled by each Reload, so a reference to a row does not outlive a load.
    /// </summary>
    Stack MissionScrollList = null!;
    /// <summary>
    /// Shares the well with the list and is shown only when no row was made, which includes a list
    /// whose missions are all in the NotOffered state.
    /// </summary>
    Node noMissions = null!;

    protected override Node Build() => Kit.Window(title2 = Kit.Title("مسافرخانه"), Exit, 1240, 664, Kit.Row(
        Kit.Column(
            showcase = new Showcase("buildings/inn"),
            level = new StatChange("سطح", "xp").Height(52),
            places = new StatChange("ماموریت‌ها", "menu-map").Height(52),
            needItems = new Requirements().Height(92),
            UpgradeBt = Kit.Button("ارتقا", Upgrade).Size(256, 60)).Gap(4).Width(432),
        Kit.Column(
            Kit.Panel(Kit.Row(
                Kit.Picture("people/innkeeper").Size(108, 128).At(Align.Bottom, 0, -4),
                Kit.Column(Line1 = Kit.Text().Ink().Height(30), Desc = Kit.Paragraph(size: 17).SoftInk()).Gap(0)), 10).Height(104),
            Kit.Well(new Node(Kit.Scroll(MissionScrollList = Kit.Column().Snug()), noMissions = EmptyBoard().Hidden()), 8),
            Kit.Row(
                Kit.Icon("clock", 40), Line2 = Kit.Text().Snug(), NextMissionTimer = Kit.Plain(size: 26).Gold().Width(128).With(countdown).Hidden(),
                Kit.Spacer(),
                Kit.Button("ماموریت تازه", NewMiss, Tone.Turquoise).Size(208, 56)).Height(56))).Gap(16));

    static Stack EmptyBoard() => Kit.Column(Kit.Icon("menu-map", 160), Kit.Text("مسافر تازه‌ای در راه است", 26).Gold().Height(40));

    /// <summary>The rewards rise over the window and fade.</summary>
    void ShowRewards(InnMission mission)
    {
        // Kept in a local so that the burst can be started once the node is part of the prize.
        var sparkles = Kit.Sparkles().Size(200, 80);
        var shade = Add(Kit.Dim().Set(dim => dim.Solid = false));
        var prize = Add(new Node(
            Kit.Rays(640),
            Kit.Ribbon(Kit.Text("ماموریت انجام شد", 30)).Size(440, 72).At(0, 128),
            Kit.Row([.. mission.Rewards.Select(reward => new RewardCell().ShowItem(reward).Zoom(1.6f))]).Gap(16),
            sparkles));
        // The fade starts at 1.4 and takes .4, so it ends at 1.8, just as the prize stops rising.
        // Destroying afterwards matters: a faded node would otherwise stay in the window unseen.
        shade.FadeTo(0, .4f).Delay(1.4f).Then(shade.Destroy);
        sparkles.Burst(32);
        prize.Pop(.3f);
        prize.MoveTo(new(0, 60), 1.8f, Ease.OutCubic);
        prize.FadeTo(0, .4f).Delay(1.4f).Then(prize.Destroy);
    }
}
