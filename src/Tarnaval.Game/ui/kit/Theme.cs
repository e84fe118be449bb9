namespace Tarnaval.Game.Ui;

/// <summary>The game's palette.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Rgb(0x2B1B17), SoftInk = Color.Rgb(0x6B4A2F);
    public static readonly Color Lapis = Color.Rgb(0x1B2F5E), Night = Color.Rgb(0x12203F);
    public static readonly Color Parchment = Color.Rgb(0xF6E7C1), Gold = Color.Rgb(0xFFD45E), Turquoise = Color.Rgb(0x1FB5AC);
    public static readonly Color Green = Color.Rgb(0x5DB33B), Pomegranate = Color.Rgb(0xC8323C);

    /// <summary>A value after an upgrade, on parchment.</summary>
    public static readonly Color Gain = Color.Rgb(0x2E7D1E);

    /// <summary>A requirement that is met, and one that is not.</summary>
    public static readonly Color Enough = QuorColors.hexToColor("#8BC34A"), Short = QuorColors.hexToColor("#f44336");

    /// <summary>The colour of a colour letter; white for any other text.</summary>
    public static Color Of(string letter) => letter switch
    {
        "g" => Color.Rgb(0x3DFF60),
        "r" => Color.Rgb(0xFD252C),
        "b" => Color.Rgb(0x00A3FF),
        "y" => Color.Rgb(0xFDE125),
        "o" => Color.Rgb(0xFF8B1A),
        "p" => Color.Rgb(0xD225FD),
        _ => Color.White,
    };
}
