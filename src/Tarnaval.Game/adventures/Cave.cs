namespace Tarnaval.Game.Adventures;

/// <summary>One of the four caves.</summary>
/// <param name="Number">From 1.</param>
/// <param name="Name">Its Persian name.</param>
/// <param name="Light">The colour that its depths are lit in.</param>
public sealed record Cave(int Number, string Name, Color Light)
{
    public static readonly IReadOnlyList<Cave> All =
    [
        new(1, "غار خزه", Color.Rgb(0x5CF0A0)), new(2, "غار یخ", Color.Rgb(0x8CD8FF)),
        new(3, "غار آتش", Color.Rgb(0xFF6A28)), new(4, "گنجینه مدفون", Color.Rgb(0xD890FF)),
    ];

    /// <summary>The colours that may go in, in the order of their places.</summary>
    public static readonly string[] Colours = ["g", "r", "b", "y"];

    /// <summary>The session key "gharn".</summary>
    public static Cave Chosen
    {
        get => All[Math.Clamp(QuorPrefs.GetInt("gharn"), 1, All.Count) - 1];
        set => QuorPrefs.SetInt("gharn", value.Number);
    }

    public string Picture => $"modes/cave-{Number}";
}
