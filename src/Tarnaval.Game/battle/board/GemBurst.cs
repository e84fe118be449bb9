/*
 * Plays a destroyed gem's burst: Gems takes an instance from the war's pool and calls Play, which
 * switches the node on, and the base class switches it off again.
 */
namespace Tarnaval.Game.Battle;

/// <summary>The shards and the flash of a destroyed gem.</summary>
public sealed class GemBurst : impact
{
    readonly Particles shards;
    readonly Picture flash;

    /// <summary>
    /// The .7 seconds outlast the longest shard life, .65.
    /// </summary>
    public GemBurst() : base(disableTime: .7f)
    {
        flash = Add(new Picture().Size(110));
        shards = Add(new Particles(Sprites.Get("fx/shard"))
        {
            Speed = (120, 320),
            Life = (.35f, .65f),
            Diameter = (14, 26),
            Gravity = new(0, -700),
            Spin = 540,
        });
    }

    public void Play(Vector2 canvasPoint, string colour)
    {
        (Active, CanvasPosition, shards.Color) = (true, canvasPoint, Theme.Of(colour));
        shards.Burst(10);
        (flash.Sprite, flash.Scale, flash.Alpha) = (Glows.Of("fx/ring", colour), new(.3f), 1);
        flash.ScaleTo(1, .3f, Ease.OutCubic);
        flash.FadeTo(0, .3f, Ease.InQuad);
    }
}
