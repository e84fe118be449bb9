namespace Tarnaval.Game.Battle;

/// <summary>The glow on the ground that a unit rises from.</summary>
public sealed class Magic : impact
{
    /// <summary>The rising sparks.</summary>
    readonly Particles podrPE;

    /// <summary>The ring and its column of light.</summary>
    readonly Node MainP;

    readonly Picture ring, column;

    public Magic() : base(disableTime: 3.5f)
    {
        MainP = Add(new Node(
            ring = new Picture { Fit = PictureFit.Stretch }.Size(76, 40),
            column = new Picture { Fit = PictureFit.Stretch }.Size(60, 110).At(0, 26)));
        podrPE = Add(new Particles(Sprites.Get("fx/twinkle"))
        {
            Size = new(44, 12),
            Direction = (85, 95),
            Speed = (40, 110),
            Life = (.6f, 1),
            Diameter = (12, 22),
        });
    }

    /// <param name="gemcol">A colour letter.</param>
    public void SetColor(string gemcol)
    {
        (ring.Sprite, column.Sprite, podrPE.Color) = (Glows.Of("fx/ring", gemcol), Glows.Hot("fx/dot", gemcol), Theme.Of(gemcol));
        podrPE.Burst(6);
        (MainP.Scale, MainP.Alpha) = (new(.2f), 1);
        MainP.ScaleTo(1, .55f, Ease.OutBack);
        MainP.FadeTo(0, .35f).Delay(.65f);
    }
}
