namespace Tarnaval.Game.Battle;

/// <summary>A power's button, with its level, its price and the bar that refills after each use.</summary>
/// <param name="code">The power's name in the game configuration and in its action.</param>
/// <param name="levelKey">The session value that holds its level.</param>
/// <param name="item">What it is paid in.</param>
/// <param name="icon">Its picture.</param>
/// <param name="action">What a tap does.</param>
public sealed class PowerButton(string code, string levelKey, int item, string icon, Action action) : View
{
    const float RefillStep = .1f;

    static readonly Color ShortColour = QuorColors.hexToColor("#DE1F1F"), EnoughColour = QuorColors.hexToColor("#464646");

    Picture back = null!;
    Label level = null!;
    Job? refill;

    public string Code => code;

    /// <summary>The picture, whose colours rise as the power refills.</summary>
    public Picture Bar { get; private set; } = null!;

    public Label Price { get; private set; } = null!;

    /// <summary>It waits for a tap on the battlefield.</summary>
    public bool Armed
    {
        get;
        set
        {
            field = value;
            back.Brightness = value ? .35f : 0;
        }
    }

    public bool Ready => Bar.Fill > .91f;

    public bool Affordable => QuorPrefs.ItemCount(item) >= Row[1].Int;

    /// <summary>Of one pulse.</summary>
    public int Damage => Row[0].Int;

    Json Row => QuorPrefs.GC["powers"][code][QuorPrefs.GetInt(levelKey)];

    public void Init()
    {
        (Price.Text, level.Text) = (Row[1].Text, $"LVL {QuorPrefs.GetInt(levelKey)}");
        Refill();
    }

    public void ColourPrice() => Price.Color = Affordable ? EnoughColour : ShortColour;

    /// <summary>Disarms the power and empties its bar.</summary>
    public void Refill()
    {
        refill?.Cancel();
        (Armed, Bar.Fill, back.Sprite) = (false, 0, Sprites.Get("kit/row"));
        refill = Run(Filling(Row[2].Float));
    }

    protected override Node Build()
    {
        Size = new(174, 86);
        var button = new Button(action,
            back = Kit.Picture("kit/row"),
            Kit.Picture(icon).Size(72).At(Align.Left, 8, 2).Set(spent => (spent.Grey, spent.Alpha) = (1, .45f)),
            Bar = Kit.Picture(icon).Size(72).At(Align.Left, 8, 2).Set(bar => bar.FillFrom = FillFrom.Bottom),
            level = Kit.Plain(size: 18).Size(84, 26).At(Align.Right, -8, 20),
            new Picture(AssetManager.GItemz[item]).Size(32).At(Align.Left, 84, -12),
            Price = Kit.Plain(size: 22).Ink().Size(52, 30).At(Align.Right, -6, -12));
        return button.Named(action.Method.Name);
    }

    IEnumerable<Wait> Filling(float seconds)
    {
        while (Bar.Fill < 1)
        {
            Bar.Fill += seconds > 0 ? RefillStep / seconds : 1;
            yield return RefillStep;
        }

        back.Sprite = Sprites.Get("kit/row-gold");
        Bar.Pop(1.4f);
    }
}
