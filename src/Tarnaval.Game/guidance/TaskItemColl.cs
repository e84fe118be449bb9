namespace Tarnaval.Game.Guidance;

/// <summary>A chest that the points of the day or of the week open.</summary>
/// <param name="CollID">Its place on its ladder, from 0.</param>
/// <param name="collect">Gets that place when the button is tapped.</param>
public sealed class TaskItemColl(int CollID, Action<int> collect) : View
{
    public static readonly string[] Looks = ["wood", "silver", "gold", "royal"];

    /// <summary>The points that it needs.</summary>
    Amount ItemTitle = null!;

    Label ItemName = null!;
    RewardCell reward = null!;
    Picture chest = null!;
    Node Collected = null!, Collect = null!, glow = null!;
    Particles sparkles = null!;

    public bool Offered => Collect.Active;

    /// <param name="entry">[points, kind, item index or gear id, -, label].</param>
    /// <param name="points">The player's points.</param>
    /// <param name="collected">It has been opened.</param>
    public void Show(Json entry, int points, bool collected)
    {
        var gear = entry[1].Text == "g";
        (ItemTitle.Number.Text, ItemName.Text) = (entry[0].Text, gear ? "ابزار جنگی" : ItemIndex.NameOf(entry[2].Int));
        if (gear)
            reward.ShowGear(entry[2].Text, entry[4].Text);
        else
            reward.Show(AssetManager.GItemz[entry[2].Int], entry[4].Text);
        if (collected && Offered)
        {
            chest.Pop();
            sparkles.Burst(24);
        }

        chest.Sprite = Sprites.Get($"chests/{Looks[CollID]}{(collected ? "-open" : "")}");
        (Collected.Active, ItemName.Parent!.Active, reward.Grey, Active) = (collected, !collected, collected ? .8f : 0, true);
        Collect.Active = glow.Active = !collected && points >= entry[0].Int;
    }

    protected override Node Build()
    {
        (Size, Active) = (new(188, 200), false);
        return new Node(
            glow = Kit.Rays(200).At(0, 12),
            chest = Kit.Picture().Size(124).At(-28, 12).Mirrored(),
            reward = new RewardCell().Zoom(.76f).At(58, 0).Mirrored(),
            Kit.Picture("kit/pill").Size(96, 32).At(Align.Top).Holding(ItemTitle = new Amount("kit/star", 26)),
            Kit.Picture("kit/nameplate").Size(180, 36).At(Align.Bottom, 0, 12).Holding(ItemName = Kit.Text(size: 17).Margin(16, 2)),
            Collected = Kit.Icon("check", 52).At(Align.Bottom, 0, 4).Named(nameof(Collected)),
            Collect = Kit.Button("دریافت", () => collect(CollID)).Size(184, 54).At(Align.Bottom, 0, 2).Named(nameof(Collect)).Pulsing(1.03f).Hidden(),
            sparkles = Kit.Sparkles().Size(80));
    }
}
