namespace Tarnaval.Game.Battle;

/// <summary>A health bar that follows its owner, and shows from the first damage on.</summary>
public sealed class Hbar : Node
{
    static readonly Vector2 Plain = new(30, 4);

    /// <summary>What the bar follows.</summary>
    readonly Combatant loc;

    readonly Vector2 Gap;

    /// <param name="loc">Its owner.</param>
    /// <param name="gap">Where it is, from the owner's foot.</param>
    /// <param name="scale">Its size, where a unit's is 1.</param>
    /// <param name="level">Shown beside it.</param>
    public Hbar(Combatant loc, Vector2 gap, float scale, string level = "")
    {
        (this.loc, Gap, Size, Visible) = (loc, gap, Plain * scale, false);
        if (level == "")
            return;
        // Never under the least size of any text, however small the bar.
        var size = Math.Max(16, 9 + 3 * scale);
        Level = Add(Kit.Plain(level, size).Size(size * 1.3f, size + 2).At(Align.Left, -size * 1.3f - 2));
        Level.TextAlign = TextAlign.Right;
    }

    public Label? Level { get; }

    /// <summary>The share that is filled.</summary>
    public float Bar { get; private set; } = 1;

    /// <summary>Whether it shows.</summary>
    public bool HbarG => Visible;

    public void Show(float health, float maxhealth)
    {
        Visible |= health < maxhealth;
        Bar = health > 0 ? Math.Min(1, health / maxhealth) : 0;
        Position = loc.Position + Gap;
    }

    protected override void OnDraw(Painter painter)
    {
        var box = new Rect(-Size / 2, Size);
        painter.Fill(box.Inset(new(-1, -1, -1, -1)), Theme.Ink);
        painter.Fill(box with { Size = Size with { X = Size.X * Math.Max(0, Bar) } }, BattleColours.OfSide(loc.IsOwn));
    }
}
