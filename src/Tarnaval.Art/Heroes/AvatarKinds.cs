namespace Tarnaval.Art.Heroes;

/// <summary>Whom each avatar shows, so that whoever names a lord can give the name a face of the same kind.</summary>
public static class AvatarKinds
{
    /// <summary>The indices of the avatars that show a woman, in order.</summary>
    public static IReadOnlyList<int> Women { get; } = [.. Enumerable.Range(0, Avatars.Count).Where(Avatars.ShowsWoman)];

    /// <summary>The indices of the avatars that show a man, in order.</summary>
    public static IReadOnlyList<int> Men { get; } = [.. Enumerable.Range(0, Avatars.Count).Where(index => !Avatars.ShowsWoman(index))];

    public static IReadOnlyList<int> Of(bool woman) => woman ? Women : Men;
}
