namespace Tarnaval.Art.Heroes;

/// <summary>A kind of card or giant, as far as drawing it goes.</summary>
public sealed class Hero
{
    internal Hero(int id, string colour, Figure figure, string? missile = null) =>
        (Id, Colour, Figure, Missile) = (id, colour, figure, missile is null ? null : "missiles/" + missile);

    public int Id { get; }

    /// <summary>The letter of the card colour that it wears: g, r, b, y, o or p.</summary>
    public string Colour { get; }

    /// <summary>The picture key of what it shoots; null when it fights hand to hand.</summary>
    public string? Missile { get; }

    public bool Ranged => Missile is not null;

    /// <summary>A giant fills its box, and the battle draws it larger still.</summary>
    public bool Giant => Id > 10000;

    internal Figure Figure { get; }
}
