namespace Tarnaval.Game.Guidance;

/// <summary>The row of one daily task.</summary>
/// <param name="CollID">The task's place in the table.</param>
public sealed class DTask(int CollID) : View
{
    public const float Height = 120;

    /// <summary>The progress, and after it the target, with the slash on the side between them.</summary>
    Label TaskProgress1 = null!, TaskProgress2 = null!;

    Label Title = null!, Desc = null!;
    Node CheckOn = null!, CollectOn = null!;
    Picture plate = null!;
    Bar bar = null!;

    /// <summary>The points and the item.</summary>
    RewardCell[] RItems = null!;

    public bool Done => Active && CollectOn.Active;

    public void Collectt() => TaskManagerPopup.instance?.ColTD(CollID);

    /// <param name="task">[-, title, description, target, [points, [item index, count]]].</param>
    /// <param name="progress">A negative one hides the row for good.</param>
    public void Show(Json task, int progress)
    {
        (Title.Text, Desc.Text) = (task[1].Text, task[2].Text);
        (TaskProgress1.Text, TaskProgress2.Text) = ($"{progress}", World.RightToLeft ? task[3].Text + " /" : "/ " + task[3].Text);
        bar.Value = Math.Clamp(progress / Math.Max(1f, task[3].Int), 0, 1);
        CheckOn.Active = CollectOn.Active = progress >= task[3].Int;
        plate.Sprite = Sprites.Get(CollectOn.Active ? "kit/row-gold" : "kit/row");
        RItems[0].Show(Sprites.Get("kit/star"), task[4][0].Text);
        RItems[1].ShowItem(task[4][1]);
        Active &= progress >= 0;
    }

    protected override Node Build()
    {
        (Name, Size, RItems) = ("Task" + CollID, new(0, Height), [new RewardCell().Zoom(.8f), new RewardCell().Zoom(.8f)]);
        return plate = Kit.ListRow(Kit.Row(
            Kit.Picture("kit/slot").Size(44).Holding(CheckOn = Kit.Icon("check", 48)),
            Kit.Column(
                Title = Kit.Text(size: 24).Ink().AtStart().Height(32),
                Desc = Kit.Text(size: 18).SoftInk().AtStart().Height(26),
                bar = new Bar().Height(28).Holding(
                    Kit.Row(TaskProgress1 = Kit.Plain(size: 18).Snug(), TaskProgress2 = Kit.Plain(size: 18).Snug()).Gap(4))).Gap(2),
            Kit.Row(RItems).Gap(4).Snug(),
            new Node(
                Kit.Button("دریافت", null).Size(0, 64).Named("CollectOFF").Set(off => off.Interactable = false),
                CollectOn = Kit.Button("دریافت", Collectt).Size(0, 64).Pulsing(1.04f)).Width(132))).Margin(0, 2);
    }
}
