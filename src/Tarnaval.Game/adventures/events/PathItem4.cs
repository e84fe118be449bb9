namespace Tarnaval.Game.Adventures;

/// <summary>One level of a star path: its normal step above, its golden step below, and the road with its number between them.</summary>
/// <param name="popup">The path that it belongs to.</param>
sealed class PathItem4(StarPathPopup popup) : View
{
    public static readonly Vector2 PairSize = new(130, 398.27f);

    const int Reached = 1, Taken = 2;

    Label PLevel = null!;
    Picture plate = null!;
    Box road = null!;

    /// <summary>The index of its steps, as it is sent when one is collected.</summary>
    public string level { get; private set; } = "";

    /// <summary>Both of its steps have been collected.</summary>
    public bool Finished { get; private set; }

    public Prize NPath { get; private set; } = null!;

    public Prize GPath { get; private set; } = null!;

    public void Show(int index, Json normal, Json golden)
    {
        var reached = normal["c"].Int is Reached or Taken;
        (level, Name, Active) = ($"{index}", $"Step{index}", true);
        Finished = normal["c"].Int == Taken && golden["c"].Int == Taken;
        PLevel.Text = QuorConnect.GetLang("سطح {0}", index + 1);
        (plate.Sprite, road.Color) = reached ? (Sprites.Get("kit/button-gold"), Theme.Gold) : (Sprites.Get("kit/pill"), Theme.Lapis);
        Fill(NPath, normal, "kit/cell");
        Fill(GPath, golden, "kit/cell-gold");
    }

    protected override Node Build()
    {
        Size = PairSize;
        return new Node(
            new Box(Theme.Ink).Height(14).Holding(road = new Box(Theme.Lapis).Height(8)),
            plate = new Picture().Size(104, 40).Holding(PLevel = Kit.Text(size: 20).Margin(8, 2, 8, 4)),
            OnIsle(NPath = new Prize(() => popup.CollectN(level)).Named(nameof(NPath)), "events/isle").At(Align.Top, 0, -14),
            OnIsle(GPath = new Prize(() => popup.CollectG(level)).Named(nameof(GPath)), "events/isle-gold").At(Align.Bottom, 0, 6));
    }

    static Node OnIsle(Prize prize, string isle) => new Node(Kit.Picture(isle).Size(124, 76).At(Align.Top, 0, -72), prize.At(Align.Top)).Size(130, 156);

    static void Fill(Prize prize, Json step, string frame)
    {
        if (step["t"].Text == "g")
        {
            prize.Cell.ShowGear(step["id"].Text, step["n"].Text);
        }
        else
        {
            var picture = step["t"].Text == "i" ? AssetManager.GItemz[step["id"].Int] : Sprites.Get("icons/gift");
            prize.Cell.Show(picture, step["n"].Text).Sprite = Sprites.Get(frame);
        }
        prize.Show(step["c"].Int == Reached, step["c"].Int == Taken);
    }
}
