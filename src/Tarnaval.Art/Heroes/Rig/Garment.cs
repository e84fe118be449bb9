namespace Tarnaval.Art.Heroes;

/// <summary>A suit of clothes. Its torso is drawn from the hips at (0, 0) up to the neck at (0, -24), about 26 units wide.</summary>
internal sealed record Garment(Part Torso)
{
    public Func<Actor, Tone> Sleeve { get; init; } = a => a.Main;

    public Func<Actor, Tone> Trousers { get; init; } = a => a.Trim;

    /// <summary>Drawn round the wrist, with the hand below it.</summary>
    public Part Cuff { get; init; } = (p, a) => Hands.Cuff(p, a.Trim);

    public Part? Pauldron { get; init; }

    /// <summary>Drawn standing on (0, 0).</summary>
    public Part Foot { get; init; } = (p, a) => Hands.Boot(p, Palette.Leather, Palette.Straw);
}
