using System.Globalization;

namespace Tarnaval.Game.Ui;

public static class QuorColors
{
    /// <summary>Reads six or eight hex digits, with or without "#" or "0x". Anything else is white, as it may come from the server.</summary>
    public static Color hexToColor(string hex)
    {
        hex = hex.Replace("0x", "").Replace("#", "");
        if (hex.Length < 6 || !hex.All(char.IsAsciiHexDigit))
            return Color.White;
        float Channel(int index) => int.Parse(hex.AsSpan(2 * index, 2), NumberStyles.HexNumber) / 255f;
        return new Color(Channel(0), Channel(1), Channel(2), hex.Length == 8 ? Channel(3) : 1);
    }
}
