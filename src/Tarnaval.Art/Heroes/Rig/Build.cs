namespace Tarnaval.Art.Heroes;

/// <summary>A body's proportions: the scales of torso, limbs and head, and the legs' length.</summary>
internal sealed record Build(float Width, float Height, float Limbs, float Head, float Legs)
{
    public static readonly Build Child = new(.85f, .85f, .85f, .96f, 16);
    public static readonly Build Slim = new(.86f, 1, .82f, .97f, 22);
    public static readonly Build Plain = new(1, 1, 1, 1, 21);
    public static readonly Build Lanky = new(.88f, 1.12f, .88f, .94f, 26);
    public static readonly Build Stout = new(1.35f, 1, 1.12f, 1, 19);
    public static readonly Build Burly = new(1.5f, 1.28f, 1.4f, .96f, 24);
    public static readonly Build Hulk = new(1.8f, 1.5f, 1.75f, .94f, 22);
}
