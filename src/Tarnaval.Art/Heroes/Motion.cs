namespace Tarnaval.Art.Heroes;

/// <summary>The cycles that every figure can play.</summary>
public enum Motion
{
    Idle,
    Walk,
    Attack,
}
