namespace Tarnaval.Server;

/// <summary>How a hero fights. Only shooters fight from afar.</summary>
public enum Role { Fighter, Guard, Runner, Shooter, Giant }

public sealed record CardKind(int Id, string Colour, int MaxStars, Role Role, Words Name)
{
    public static readonly IReadOnlyList<CardKind> All = Tables.Load<CardKind[]>("cards");

    /// <summary>The kinds that a player can own: no giants, and not the clan's hero.</summary>
    public static readonly IReadOnlyList<CardKind> Collectable = [.. All.Where(kind => kind.Role != Role.Giant && kind.Colour != "o")];

    static readonly Dictionary<int, CardKind> ById = All.ToDictionary(kind => kind.Id);

    public Rarity Rarity => new(MaxStars);

    public static CardKind Of(int id) => ById[id];
}

public static class Colours
{
    /// <summary>Green, red, blue, yellow, orange and purple, in the order of every per-colour list.</summary>
    public static readonly string[] Letters = ["g", "r", "b", "y", "o", "p"];
}
