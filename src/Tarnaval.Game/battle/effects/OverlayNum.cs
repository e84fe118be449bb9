namespace Tarnaval.Game.Battle;

/// <summary>A power's damage, rising from its victim.</summary>
public sealed class OverlayNum : impact
{
    const float Seconds = .7f;

    readonly Label number;

    public OverlayNum() : base(Seconds) => number = Add(Kit.Plain(size: 22).Gold().Size(96, 30));

    public int Damage { set => number.Text = QuorPlugins.KMBMaker(value); }

    protected override void OnUpdate() => (number.Position, Alpha) = (new(0, 40 * Ease.OutCubic.At(Age / Seconds)), Math.Min(1, 3 * (1 - Age / Seconds)));
}
