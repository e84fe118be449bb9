namespace Tarnaval.Game.Guidance;

/// <summary>One day's cell of the daily bonus, in either row.</summary>
/// <param name="row">What its id begins with.</param>
/// <param name="day">From 1.</param>
/// <param name="isle">The picture that it stands on.</param>
public sealed class BonusDay(string row, int day, string isle) : View
{
    public const float Width = 144;

    const int Waiting = 0, Taken = 1;

    Node NotCollected = null!, Collected = null!, Collect = null!, glow = null!, padlock = null!;
    RewardCell reward = null!;
    Label rewardText = null!;
    Particles sparkles = null!;

    /// <summary>The id that a collect sends.</summary>
    public string colid => row + day;

    public bool Offered { get => Collect.Active; set => Collect.Active = glow.Active = value; }

    public void Col() => BonusPopup.instance?.Collect(colid);

    /// <param name="state">0 while it waits, 1 once it is collected; a negative one cannot be collected.</param>
    /// <param name="gift">["coin", amount] or ["gear", gear id].</param>
    /// <param name="due">Its day has come.</param>
    public void Show(int state, Json gift, bool due)
    {
        (Active, NotCollected.Active, Collected.Active) = (true, state < Taken, state == Taken);
        Offered = state == Waiting && due;
        padlock.Active = state != Taken && !Offered;
        if (state == Taken)
            return;
        (reward.Active, rewardText.Text) = gift[0].Text switch { "coin" => (true, "سکه طلا"), "gear" => (true, "ابزار جنگی"), _ => (false, "") };
        if (gift[0].Text == "gear")
            reward.ShowGear(gift[1].Text);
        else
            reward.Show(Sprites.Get("icons/coins"), gift[1].Text);
    }

    public void Celebrate() => sparkles.Burst(24);

    protected override Node Build()
    {
        (Name, Size, Active) = (colid, new(Width, 0), false);
        return new Node(
            glow = Kit.Rays(224).At(0, 32),
            Kit.Picture(isle).Size(136, 72).At(0, -32),
            Kit.Picture("kit/nameplate").Size(128, 36).At(Align.Top, 0, -10).Holding(Kit.Text(QuorConnect.GetLang("روز {0}", day), 20).Margin(16, 2)),
            NotCollected = new Node(reward = new RewardCell().At(0, 32), rewardText = Kit.Text(size: 17).Size(124, 24).At(0, -40)),
            Collected = new Node(Kit.Picture("chests/gift-open").Size(104).At(0, 28), Kit.Icon("check", 52).At(Align.Bottom, 0, 20)).Named(nameof(Collected)),
            padlock = Kit.Icon("lock", 40).At(Align.Bottom, 0, 22),
            Collect = Kit.Button("دریافت", Col).Size(116, 52).At(Align.Bottom, 0, 18).Set(BonusPopup.AnimBt),
            sparkles = Kit.Sparkles().Size(80));
    }
}
