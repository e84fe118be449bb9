/*
 * Shows the rewards of one area's chest beside a button, a collected mark or a hint. The map calls
 * Show when it zooms into an area and again after each reply to a collect request, then Celebrate
 * if that was accepted. Whether a chest is collected is read from the stored "mrew" list each
 * time, not kept here.
 */
namespace Tarnaval.Game.Adventures;

/// <summary>The panel of an area's chest: what it holds, and whether it can be had.</summary>
/// <param name="collect">What its button does.</param>
public sealed class MapChest(Action collect) : View
{
    const int MostRewards = 5;

    RewardCell[] cells = null!;
    Picture chest = null!;
    Particles sparkles = null!;

    /// <summary>The collected mark, and what stands in its place until the area is won.</summary>
    Node jav_collected = null!, notYet = null!;

    /// <summary>
    /// Public so that the map can hide it as soon as a request goes out; the Show that follows the
    /// reply sets it again.
    /// </summary>
    public Node jav_Collect { get; private set; } = null!;

    /// <param name="area">From 1.</param>
    public static bool Collected(int area) => QuorPrefs.GetText("mrew").Split(',').ElementAtOrDefault(area - 1)?.Trim() == "1";

    /// <summary>
    /// The area counts from 1 and the level count is the area's own, 0 to 10.
    /// </summary>
    public void Show(int area, int completed)
    {
        var rewards = QuorPrefs.GC["mpareq"][area - 1];
        // With three rewards, cells 0 to 2 show and the last two are switched off.
        foreach (var (index, cell) in cells.Index())
            cell.ShowItem(rewards[index]).Active = index < rewards.Count;
        // Exactly one of the three shows: at 7 levels the hint, at 10 the button, and once
        // collected the mark, whatever the level count.
        var (collected, won) = (Collected(area), completed == Lev.LevelsPerArea);
        (jav_collected.Active, jav_Collect.Active, notYet.Active) = (collected, won && !collected, !won && !collected);
        chest.Sprite = Sprites.Get(collected ? "chests/gold-open" : "chests/gold");
    }

    public void Celebrate()
    {
        SoundManager.PlaySound("Collect1");
        chest.Pop(1.6f);
        sparkles.Burst(60);
        foreach (var cell in cells)
            cell.Pop();
    }

    protected override Node Build()
    {
        Size = new(776, 84);
        cells = [.. Enumerable.Range(0, MostRewards).Select(_ => new RewardCell().Zoom(.78f))];
        var state = new Node(
            jav_Collect = Kit.Button("دریافت", collect).Size(168, 60).Pulsing(1.05f),
            jav_collected = Kit.Row(Kit.Icon("check", 36), Kit.Text("دریافت شد").Snug()),
            notYet = Kit.Text("همه مرحله ها را فتح کنید", 20).Wrapped());
        return new Node(
            Kit.Glass(Kit.Row(chest = new Picture().Size(112).At(0, 12), Kit.Row(cells), state.Width(240)), 6),
            sparkles = Kit.Sparkles().Size(560, 40));
    }
}
