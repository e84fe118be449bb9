namespace Tarnaval.Game.Battle;

/// <summary>What is left of a building: its rubble and its smoke, on the bare patch where it stood.</summary>
public sealed class Ruin : Node
{
    readonly Node rubble, smoke;
    readonly Particles dust, stones;

    public Ruin(string key, float scale)
    {
        Size = new(1);
        Add(Kit.Picture("kit/shadow").Size(96, 48).At(0, 4).Alpha(.3f));
        rubble = Add(Standing(key, scale));
        smoke = Add(new Particles(Glows.Hot("fx/flame", "o"))
        {
            Color = Theme.Gold,
            Rate = 6,
            Direction = (80, 100),
            Speed = (15, 40),
            Diameter = (16, 28),
        }.Size(56, 12).At(0, 26));
        dust = Add(new Particles(Sprites.Get("fx/smoke"))
        {
            Color = Theme.Parchment,
            Diameter = (50, 90),
            Growth = 1.4f,
            Life = (.6f, 1.2f),
            Drag = 3,
        }.Size(70).At(0, 40));
        stones = Add(new Particles(Sprites.Get("fx/shard"))
        {
            Color = Theme.SoftInk,
            Direction = (30, 150),
            Speed = (160, 380),
            Gravity = new(0, -900),
            Spin = 540,
            Growth = 1,
        }.Size(60).At(0, 50));
    }

    /// <summary>A building's picture with its foot on the origin.</summary>
    public static Picture Standing(string key, float scale) =>
        Kit.Picture(key).Size(110 * scale, 120 * scale).At(0, 44 * scale).Set(picture => picture.Origin = Align.Bottom);

    public void Crumble()
    {
        Active = true;
        dust.Burst(14);
        stones.Burst(18);
        SoundManager.PlaySound("Crumble", .8f);
    }

    /// <summary>For a tower that was never built.</summary>
    public void ShowBare() => (Active, rubble.Active, smoke.Active) = (true, false, false);
}
