namespace Tarnaval.Game.Village;

/// <summary>A mission's entry in the game configuration.</summary>
public readonly record struct InnMission(int Id)
{
    static readonly string[] MissionTypeSprites = ["campaign", "cave", "raid", "four-star", "giant", "black-market", "cave-1", "cave-3"];

    public string Name => Entry["n"].Text;

    public Sprite Picture => Sprites.Get("modes/" + MissionTypeSprites.ElementAtOrDefault(Entry["d"].Int));

    /// <summary>The fewest cards that can go.</summary>
    public int Cards => Entry["mc"].Int;

    /// <summary>The least power that they must have together.</summary>
    public int Power => Entry["mp"].Int;

    /// <summary>One or two colour letters.</summary>
    public IEnumerable<string> Colours => Entry["col"].Take(2).Select(colour => colour.Text);

    /// <summary>One or two [item index, count].</summary>
    public IEnumerable<Json> Rewards => Entry["rw"].Take(2);

    public int Seconds => (int)Math.Clamp(Entry["t"].Int * 60L, 0, int.MaxValue);

    Json Entry => QuorPrefs.GC["buz"]["mosafer"]["miss"][Id];

    public Stack Gems(float size) => Kit.Row([.. Colours.Select(colour => new Picture(AssetManager.UniImagez[colour]).Size(size))]).Gap(2).Snug();

    /// <summary>Its picture in a frame.</summary>
    public Node Scene() => Kit.Inset(new Picture(Picture) { Fit = PictureFit.Cover });
}
