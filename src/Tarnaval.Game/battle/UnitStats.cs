using System.Globalization;

namespace Tarnaval.Game.Battle;

/// <summary>The server's numbers for one colour's units: a view that names the places of a JSON array.</summary>
public readonly record struct UnitStats(Json Json)
{
    /// <summary>Far beyond the size of the battlefield; a larger length would only overflow the geometry.</summary>
    const float LongestLength = 1000;

    /// <summary>A wounded giant's health comes as "current/maximum".</summary>
    public (float Current, float Max) Health => Json[0].Text.Split('/') is [var current, var max, ..]
        ? (Whole(current), Whole(max))
        : (Json[0].Float, Json[0].Float);

    /// <summary>For a tower, the seconds between two shots.</summary>
    public float Speed => Length(1);

    public float Attack => Json[2].Float;

    public float BulletSpeed => Length(3);

    public float Defence => Json[4].Float;

    public float Range => Length(5);

    public float Acceleration => Length(6);

    public float StoppingDistance => Length(7);

    public float Radius => Length(8);

    public string Level => Json[12].Text;

    float Length(int index) => Math.Clamp(Json[index].Float, 0, LongestLength);

    static int Whole(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
