namespace Tarnaval.Game.Village;

/// <summary>What the server says of one gem flag, read from its positional array.</summary>
public readonly struct GemFlagRow(Json row)
{
    public (string Now, string Next) Level => (row[0].Text, row[1].Text);

    public (string Now, string Next) Value => (row[2].Text, row[3].Text);

    public (int Item, string Text) Price => (row[4].Int, row[5].Text);

    /// <summary>Whether the upgrade can be had now.</summary>
    public bool Possible => row[6].Bool;
}

/// <summary>One gem flag of the command centre, with its upgrade button.</summary>
/// <param name="letter">Its colour.</param>
public sealed class THUpItem(string letter) : View
{
    Label FromLevel = null!, ToLevel = null!, FromText = null!, ToText = null!;
    TextButton UpgradeBT = null!;
    Picture flag = null!;
    Particles sparkles = null!;

    /// <summary>Its colour letter.</summary>
    public string color => letter;

    public void Upgrade() => TownHallPopup.instance?.GemFlagUpgrade(color);

    public void Show(GemFlagRow row)
    {
        if (FromLevel.Text != "" && FromLevel.Text != row.Level.Now)
        {
            flag.Pop();
            sparkles.Burst(16);
            SoundManager.PlaySound("SkillUp");
        }

        ((FromLevel.Text, ToLevel.Text), (FromText.Text, ToText.Text)) = (row.Level, row.Value);
        // It only looks unusable: a tap still says why it is.
        UpgradeBT.Costs(AssetManager.GItemz[row.Price.Item], row.Price.Text).Background.Grey = row.Possible ? 0 : 1;
    }

    protected override Node Build()
    {
        Name = "Flag-" + color;
        return Kit.Picture("kit/row-dark").Holding(Kit.Column(
            new Node(Kit.Picture("kit/glow").Size(150).Set(glow => glow.Tint = Theme.Of(color) with { A = .6f }), flag = Kit.Picture("flags/" + color)),
            Kit.Row(Kit.Text("سطح", 17).Snug(), FromLevel = Kit.Plain(size: 18).Snug(), StatChange.Arrow(16), ToLevel = Kit.Plain(size: 18).Gold().Snug())
                .Gap(4).Height(24),
            Kit.Row(FromText = Kit.Plain(size: 18).Snug(), StatChange.Arrow(16), ToText = Kit.Plain(size: 18).Coloured(Theme.Enough).Snug()).Gap(4).Height(24),
            UpgradeBT = Kit.Button("", Upgrade).Size(0, 52)).Gap(2).Margin(8, 10), sparkles = Kit.Sparkles().Size(40));
    }
}
