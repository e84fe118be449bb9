namespace Tarnaval.Game.Cards;

/// <summary>One piece of gear in its frame, with a count and a line beneath. Its owner sets what a tap does.</summary>
public sealed class CGearItem : View
{
    const float Side = 108;

    /// <summary>What is in the frame; hidden while the cell is empty.</summary>
    Node Mask = null!;

    /// <summary>The frame, and the icon of the stat that the gear raises.</summary>
    Picture ParentImage = null!, BottomImage = null!;

    Picture ItemImage = null!;
    StarRow Stars = null!;
    Badge count = null!;
    Button button = null!;

    /// <summary>The gear id shown; "0" for anything else.</summary>
    public string grid { get; private set; } = GearRecord.None;

    /// <summary>What a tap runs.</summary>
    public Action? clickFnc { get; set => (field, button.Solid) = (value, value != null); }

    public Shine Shine { get; } = new();

    /// <summary>The main line: the bonus, or at the blacksmith the need and the stock.</summary>
    public Label MainPText { get; private set; } = null!;

    /// <summary>The count owned.</summary>
    public string NumText => count.Text;

    public void ClickOn() => clickFnc?.Invoke();

    public CGearItem ShowGear(GearRecord gear)
    {
        Show(AssetManager.GearSprites[gear.grid], gear.Stars);
        (grid, ParentImage.Sprite, count.Sprite) = (gear.grid, AssetManager.UniImagez[gear.Frame], AssetManager.UniImagez[gear.Frame + "n"]);
        return this;
    }

    /// <summary>As a list shows it: with the player's count and the bonus.</summary>
    public CGearItem ShowStock(GearRecord gear)
    {
        (count.Active, count.Text) = (true, gear.Stock.Text);
        ParentImage.Tint = gear.Stock.Int > 0 ? Color.White : Color.Rgb(0x5C6078);
        return ShowGear(gear).ShowBonus(gear.Category, gear.Bonus.Text);
    }

    public CGearItem ShowBonus(int category, string bonus)
    {
        (BottomImage.Active, BottomImage.Sprite, MainPText.Text) = (true, QuorPlugins.Cat2Sprite($"{category}"), "+" + bonus);
        return this;
    }

    public CGearItem ShowItem(int item)
    {
        Show(AssetManager.GItemz[item], 0);
        (grid, ParentImage.Sprite) = (GearRecord.None, Sprites.Get("kit/cell"));
        return this;
    }

    /// <summary>Writes "need / have", red when the player is short.</summary>
    /// <returns>Whether the player has enough.</returns>
    public bool ShowNeed(int need, int have)
    {
        (MainPText.Text, MainPText.Color) = ($"{need} / {have}", have < need ? Theme.Short : Theme.Enough);
        return have >= need;
    }

    /// <summary>An empty socket of a category, or with 0 a plain one.</summary>
    public CGearItem ShowEmpty(int category = 0)
    {
        (grid, Mask.Active, BottomImage.Active, MainPText.Text) = (GearRecord.None, false, false, "");
        ParentImage.Sprite = category > 0 ? AssetManager.UniImagez["GearItem" + category] : Sprites.Get("kit/slot");
        return this;
    }

    protected override Node Build()
    {
        Size = new(Side + 32, Side + 28);
        return button = new Button(ClickOn,
            ParentImage = Kit.Picture("kit/slot").Size(Side).At(Align.Top).With(Shine).Holding(
                Mask = new Node(ItemImage = new Picture().Margin(10, 6, 10, 16), Stars = new StarRow(18).At(Align.Bottom, 0, 5)).Hidden()),
            count = new Badge(40).At(Align.TopRight, -4, 8).Mirrored().Hidden(),
            Kit.Row(BottomImage = new Picture().Size(24).Hidden(), MainPText = Kit.Plain(size: 20).Snug()).Gap(4).Height(26).At(Align.Bottom))
        { Solid = false };
    }

    void Show(Sprite picture, int stars)
    {
        (Mask.Active, ItemImage.Sprite) = (true, picture);
        Stars.Show(stars);
    }
}
