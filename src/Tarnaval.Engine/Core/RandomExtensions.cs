namespace Tarnaval.Engine;

public static class RandomExtensions
{
    /// <summary>A real number between the two bounds, in whichever order they are given.</summary>
    public static float Between(this Random random, float a, float b) => float.Lerp(a, b, random.NextSingle());

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
