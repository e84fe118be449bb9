/*
 * Lets the player pick one of the four caves. Build makes a tile for each entry of Cave.All, Show
 * gives the tiles their server entries, and Open_Qars spreads them out over a darkening backdrop.
 * Enter stores the chosen cave and opens the card chooser. The tiles, the entries and Cave.All
 * share one order, by which they are matched.
 */
namespace Tarnaval.Game.Adventures;

/// <summary>The adventure hub's choice of the four caves.</summary>
public sealed class CavePanel : View, IBackable
{
    /// <summary>
    /// From one tile's middle to the next: 272 of width and 16 of gap.
    /// </summary>
    const float Pitch = 288;

    /// <summary>
    /// The tween in Open_Qars spells out the same red, green and blue, so the two have to change
    /// together.
    /// </summary>
    static readonly Color Haze = Color.Rgb(0x433C73);

    /// <summary>Where the caves fly in from.</summary>
    static readonly Vector2 GharsStart = new(0, -40);

    ModeTile[] caves = null!;
    Box backdrop = null!;

    /// <param name="qars">An <see cref="EventEntry"/> for each cave.</param>
    public void Show(Json qars)
    {
        foreach (var (index, tile) in caves.Index())
            tile.Show(new EventEntry(qars[index]));
    }

    public void Open_Qars()
    {
        foreach (var (index, tile) in caves.Index())
        {
            (tile.Position, tile.Lock.Tint) = (GharsStart, QuorColors.hexToColor("#FFFFFF87"));
            // The offsets are -432, -144, 144 and 432, mirrored for right-to-left languages so
            // that the first cave stands on the right.
            tile.MoveTo(GharsStart + new Vector2((index - 1.5f) * (World.RightToLeft ? -Pitch : Pitch), 0), 1.1f, Ease.InOutQuint);
        }

        backdrop.Color = Haze with { A = 0 };
        // The step's two decimal digits are the hexadecimal alpha.
        TweenValue(10, 80, 1, step => backdrop.Color = QuorColors.hexToColor($"#433C73{(int)MathF.Round(step)}"));
        Active = true;
        SoundManager.PlaySound("Whoosh");
    }

    public void Exit_Qars() => Active = false;

    /// <summary>Back to the hub beneath, as the close button does.</summary>
    public bool Back()
    {
        Exit_Qars();
        return true;
    }

    protected override Node Build()
    {
        caves = [.. Cave.All.Select(cave => new ModeTile(cave.Picture, cave.Name, () => Enter(cave)).Size(272, 440))];
        foreach (var (cave, tile) in Cave.All.Zip(caves))
            tile.Button.Name = $"Enter_Ghar{cave.Number}";
        return new Node(
            backdrop = new Box(Haze).Solid(),
            Kit.Window(Kit.Title("غار آهنگر"), Exit_Qars, 1240, 664, new Node(
                Kit.Scenery("backdrops/cave"),
                Kit.Text("هر چه بالاتر بروید ، سنگ و آهن بیشتری برای آهنگر می آورید", 24).Height(40).Margin(32, 0).At(Align.Top, 0, -32),
                new Node(caves))));
    }

    void Enter(Cave cave)
    {
        // Cave numbers start at 1, the array at 0. A tile that does not admit the player leaves
        // the earlier choice as it was.
        if (!caves[cave.Number - 1].Admits())
            return;
        Cave.Chosen = cave;
        QuorPlugins.ShowGharChooseCardPopup();
    }
}
