namespace Tarnaval.Game.Ui;

/// <summary>One requirement: an item's picture and "need/have", red when the player is short and green when not.</summary>
public sealed class needItem : View
{
    Picture needITEMImage = null!;

    public Label needITEMText { get; private set; } = null!;

    /// <returns>Whether the player has enough.</returns>
    public bool Show(int item, int need)
    {
        var have = QuorPrefs.ItemCount(item);
        needITEMImage.Sprite = AssetManager.GItemz[item];
        needITEMText.Text = $"{QuorPlugins.KMBMaker(need)}/{QuorPlugins.KMBMaker(have)}";
        needITEMText.Color = have < need ? Theme.Short : Theme.Enough;
        return have >= need;
    }

    protected override Node Build() => Kit.Column(needITEMImage = new Picture(), needITEMText = Kit.Plain(size: 20).Height(24)).Gap(0);
}

/// <summary>What an upgrade costs, side by side on a dark ground. Allow about 130 units of width for each requirement.</summary>
public sealed class Requirements : View
{
    Stack row = null!;
    Label nothing = null!;

    public Requirements() => Size = new(0, 104);

    /// <param name="needs">A list of [item index, count].</param>
    /// <returns>Whether the player has enough of everything.</returns>
    public bool Show(Json needs)
    {
        row.Clear();
        nothing.Active = needs.Count == 0;
        return needs.Count(pair => !row.Add(new needItem()).Show(pair[0].Int, pair[1].Int)) == 0;
    }

    protected override Node Build() => Kit.Well(new Node(row = Kit.Row(), nothing = Kit.Text("ارتقای دیگری نمانده است").Gold().Hidden()), 8);
}
