/*
 * Shows a clan mission as a bar with three markers whose rewards are collected in order.
 * MissionItem combines the clan's progress, the steps from the sync reply and the player's own
 * count of collected steps ("etm" plus the number), then tells each MissionStep its place and
 * state. A tap on a marker goes back through EtehadPopup.CollectMission. Show's result lights the
 * missions' red mark on the home page.
 */
namespace Tarnaval.Game.Clan;

/// <summary>One of the clan's missions: a bar with three rewards along it.</summary>
/// <param name="Missin">The mission's number, from 1.</param>
sealed class MissionItem(int Missin) : View
{
    /// <summary>
    /// Used for the bar's width in Build and for the markers' positions in Show; the two must agree
    /// or the markers drift from the progress they stand for.
    /// </summary>
    const float BarLength = 950;

    /// <summary>
    /// Indexed by the mission's number less 1, so each mission that the hall builds needs an entry.
    /// </summary>
    static readonly string[] Icons = ["icons/swords", "village/mill-sails", "icons/heart-hands"];

    Label Title = null!, Desc = null!, numText = null!;
    Bar MissionBar = null!;
    MissionStep[] steps = null!;

    /// <param name="clan">Has the progress.</param>
    /// <param name="missions">The steps of all missions.</param>
    /// <returns>Whether a reward waits.</returns>
    public bool Show(ClanRecord clan, Json missions)
    {
        // Missions count from 1, while both arrays count from 0.
        var (texts, rows) = (ClanRecord.Tables["misst"][Missin - 1], missions[Missin - 1]);
        // The goal is the threshold of the third step. It is a float of at least 1, which keeps
        // the fraction in the divisions below and rules out a division by zero.
        var (progress, goal, collected) = (clan.MissionProgress(Missin), Math.Max(1f, rows[2][1].Int), QuorPrefs.GetInt("etm" + Missin));
        (Title.Text, Desc.Text, numText.Text) = (texts[0].Text, texts[1].Text, Placeholders.Fill("{0}", progress));
        MissionBar.Value = progress / goal;
        foreach (var (index, step) in steps.Index())
        {
            var threshold = rows[index][1].Int;
            // Places the marker in proportion to its threshold: 40 of a goal of 100 gives 40 × 950
            // / 100 = 380, or -380 in a right-to-left layout. The clamp keeps a threshold above
            // the goal on the bar.
            step.Position = step.Position with { X = Math.Clamp(threshold * BarLength / goal, 0, BarLength) * (World.RightToLeft ? -1 : 1) };
            // The collected value is a count, so it is also the index of the next step. With 1
            // collected and progress past all three thresholds, only the second is due; the third
            // has to wait until the second is taken.
            step.Show(rows[index], due: index == collected && progress >= threshold, collected: index < collected);
        }

        return steps.Any(step => step.Due);
    }

    public void Celebrate(int step) => steps[step - 1].Celebrate();

    protected override Node Build()
    {
        Name = "Mission" + Missin;
        // Each marker's callback holds its own step number, from 1, which is sent as "btnum" and
        // comes back to Celebrate.
        steps = [.. Enumerable.Range(1, 3).Select(step => new MissionStep(step, () => EtehadPopup.instance?.CollectMission(Missin, step))
            .Set(marker => marker.Anchor = Align.Left).Mirrored())];
        return Kit.Picture("kit/panel").Holding(
            Kit.Row(Title = Kit.Text(size: 24).Ink().Snug(), Desc = Kit.Text(size: 18).SoftInk().AtStart()).Gap(16).Height(32).Margin(24, 10).At(Align.Top),
            Kit.Column(Kit.Picture(Icons[Missin - 1]).Size(64), Kit.Picture("kit/pill").Height(32).Holding(numText = Kit.Plain(size: 20).Gold().Margin(6, 0)))
                .Gap(4).Size(88, 104).At(Align.Left, 16, -16).Mirrored(),
            new Node([MissionBar = new Bar("gold").Height(32), .. steps]).Size(BarLength, 32).At(Align.Left, 108, 6).Mirrored());
    }
}

/// <summary>A marker on a mission's bar: the threshold, the reward and the button that collects it.</summary>
sealed class MissionStep(int number, Action collect) : View
{
    Label title = null!, caption = null!;
    RewardCell reward = null!;
    Button button = null!;
    Picture plate = null!;
    Node rays = null!, done = null!;
    Particles sparkles = null!;

    /// <summary>
    /// Kept from the last Show so that MissionItem can tell whether any step waits.
    /// </summary>
    public bool Due { get; private set; }

    /// <param name="step">[title, threshold, reward].</param>
    /// <param name="due">It can be collected now.</param>
    /// <param name="collected">It has been.</param>
    public void Show(Json step, bool due, bool collected)
    {
        title.Text = step[0].Text;
        reward.ShowItem(step[2]);
        // Leaves three states: a due step can be pressed, one not yet due is solid but cannot be
        // pressed, and a collected one is neither solid nor pressable.
        Due = rays.Active = due;
        (button.Interactable, button.Solid, done.Active) = (due, !collected, collected);
        // Has to follow the change of Interactable above, so that a collected step ends up without
        // grey and is told by its dark plate and check mark.
        if (collected)
            button.Face.Grey = 0;
        // A collected step also gets a smaller caption, moved to the left, which makes room for
        // the check mark at 46.
        plate.Sprite = Sprites.Get(collected ? "kit/row-dark" : "kit/button-green");
        (caption.Text, caption.FontSize) = collected ? ("برداشت شده", 16) : ("دریافت", 20);
        (caption.Position, caption.Size) = collected ? (new Vector2(-13.82f, 1.1f), new Vector2(88.9f, 33)) : (new(0, 3), new(112, 33));
    }

    public void Celebrate()
    {
        reward.Pop(1.4f);
        sparkles.Burst(24);
    }

    protected override Node Build()
    {
        Size = new(64);
        caption = Kit.Text();
        button = new Button(collect, plate = new Picture(), caption, done = Kit.Icon("check", 26).At(46, 2)).Size(128, 44).At(0, -56).Named("Collect" + number);
        // Nothing can be collected before the first Show has decided what is due.
        button.Interactable = false;
        return new Node(
            rays = Kit.Rays(144).Hidden(),
            title = Kit.Text(size: 17).AtEnd().Size(136, 26).At(-106, 0).Mirrored(),
            reward = new RewardCell().Zoom(.76f),
            button,
            sparkles = Kit.Sparkles());
    }
}
