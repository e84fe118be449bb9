namespace Tarnaval.Game.Battle;

/// <summary>The six colours of a battle, in the order of every per-colour array.</summary>
public static class BattleColours
{
    public static readonly string[] Letters = ["g", "r", "b", "y", "o", "p"];

    static readonly string[] GemKinds = ["GreenGem", "RedGem", "BlueGem", "YellowGem", "OrangeGem", "PurpleGem"];
    static readonly string[] Names = ["رنگ سبز", "رنگ قرمز", "رنگ آبی", "رنگ زرد", "رنگ نارنجی", "رنگ بنفش"];

    /// <summary>-1 for a text that is no colour letter.</summary>
    public static int IndexOf(string letter) => Array.IndexOf(Letters, letter);

    public static string GemKindOf(string letter) => GemKinds.ElementAtOrDefault(IndexOf(letter)) ?? "";

    public static string LetterOf(string gemKind) => Letters.ElementAtOrDefault(Array.IndexOf(GemKinds, gemKind)) ?? "";

    /// <summary>The colour of a side's rings and health bars.</summary>
    public static Color OfSide(bool own) => Color.Rgb(own ? 0x4FD8FF : 0xFF3B30);

    public static string NameOf(string letter) => Names.ElementAtOrDefault(IndexOf(letter)) ?? "این رنگ";
}
