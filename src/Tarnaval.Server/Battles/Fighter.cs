namespace Tarnaval.Server;

/// <summary>A card as it goes into one battle: a copy that later changes to the card do not reach.</summary>
public sealed record Fighter(int KindId, int Level, int Stars, CardStats Stats)
{
    /// <summary>The kind of the card that a clan lends.</summary>
    public const int ClanKind = 68;

    public CardKind Kind => CardKind.Of(KindId);

    public string Colour => Kind.Colour;

    public int Power => Stats.Power;

    public static Fighter Of(Card card) => new(card.KindId, card.Level, card.Stars, card.Stats);

    /// <summary>A fighter that nobody owns, with the build of its kind at about the given power.</summary>
    public static Fighter WithPower(int kindId, double power, int level = 1, int stars = 1)
    {
        var fresh = new Card { KindId = kindId }.Stats;
        int Scaled(int stat) => (int)Math.Clamp(Math.Round(stat * power / fresh.Power), 1, Player.Most);
        return new(kindId, level, stars, new(Scaled(fresh.Health), Scaled(fresh.Attack), Scaled(fresh.Defence)));
    }

    /// <summary>The leading places of a card record, which are all that a card view and the battle read.</summary>
    /// <param name="health">Shown in place of the card's own.</param>
    public object[] Record(int? health = null) =>
        [KindId, 0, Level, Stars, Card.Free, Power, Colour, health ?? Stats.Health, Stats.Attack, Stats.Defence, 0, 0];
}
