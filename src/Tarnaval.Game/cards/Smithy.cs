/*
 * Shows a smith at his anvil, whose hammering and finished pieces other code drives. Build creates
 * the figure, the prize node and the sparks, so it must run before Working or Present touches
 * them. Sparks come from two places: the smith's own frame events, and each piece presented.
 */
using Tarnaval.Art.Heroes;

namespace Tarnaval.Game.Cards;

/// <summary>The smith at his anvil, before his workshop.</summary>
public sealed class Smithy : View
{
    const int Smith = 14;

    /// <summary>A quick reply must still leave time for one blow of the hammer.</summary>
    const float LastBlow = .8f;

    static readonly Vector2 AnvilTop = new(6, -52);

    Animator smith = null!;
    Particles sparks = null!;
    Node prize = null!;
    Picture made = null!;

    public bool Working
    {
        get;
        set
        {
            // Dropping the pending switch to idle matters when work resumes within .8 seconds;
            // that late call would otherwise stop the new hammering.
            field = value;
            CancelCalls();
            if (value)
                smith.Clip = Sprites.Cycle(Smith, Motion.Attack);
            else
                After(LastBlow, () => smith.Clip = Sprites.Cycle(Smith, Motion.Idle));
        }
    }

    /// <summary>Lets a new piece rise from the anvil.</summary>
    public void Present(GearRecord gear)
    {
        // A rise still under way, with its delayed fade, would otherwise fight the values reset
        // below.
        prize.CancelTweens();
        (made.Sprite, prize.Position, prize.Scale, prize.Alpha) = (AssetManager.GearSprites[gear.grid], AnvilTop, new(.2f), 1);
        prize.MoveTo(new(AnvilTop.X, 40), .6f, Ease.OutCubic);
        prize.ScaleTo(1, .6f, Ease.OutBack);
        // The piece settles at .6 seconds, starts to fade at 1.8 and is gone at 2.2.
        prize.FadeTo(0, .4f).Delay(1.8f);
        sparks.Burst(24);
    }

    protected override Node Build()
    {
        smith = Kit.Figure(Smith, Motion.Idle, 250).At(-96, -18);
        smith.FrameEvent += () => sparks.Burst(12);
        return new Node(
            new Node(
                Kit.Backdrop("kit/showcase"),
                Kit.Picture("buildings/blacksmith").Size(300).At(124, 8),
                Kit.Picture("kit/shadow").Size(150, 36).At(-100, -116),
                smith,
                Kit.Picture("props/anvil").Size(110, 88).At(AnvilTop.X, AnvilTop.Y - 38),
                prize = new Node(Kit.Rays(260), made = new Picture().Size(128)).Size(128).Alpha(0)).Margin(4).Masked(),
            Kit.Picture("kit/frame"),
            sparks = Kit.Sparkles().Size(16).At(AnvilTop.X, AnvilTop.Y));
    }
}
