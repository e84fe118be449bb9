namespace Tarnaval.Game.Adventures;

/// <summary>One level's button on the campaign map.</summary>
/// <param name="LevNum">Counted from 0 through all areas.</param>
/// <param name="lunchLevel">Gets that number at a tap.</param>
public sealed class Ls(int LevNum, Action<int> lunchLevel) : View
{
    Button bt = null!;
    Picture image = null!;
    Label txt = null!;

    /// <summary>What points out the level to play next.</summary>
    Node glow = null!, marker = null!;

    int Step => LevNum % Lev.LevelsPerArea;

    bool Boss => Step is 4 or 9;

    /// <param name="completed">The levels passed in its area.</param>
    public void Show(int completed)
    {
        var state = Step < completed ? "-passed" : Step > completed ? "-locked" : Boss ? "" : "-open";
        image.Sprite = Sprites.Get((Boss ? "map/node-boss" : "map/node") + state);
        txt.Text = Boss || Step > completed ? "" : $"{Step + 1}";
        bt.Interactable = Step <= completed;
        glow.Active = marker.Active = Step == completed;
        Scale = Vector2.Zero;
        this.ScaleTo(1, .3f, Ease.OutBack).Delay(.03f * Step);
    }

    protected override Node Build()
    {
        Size = new(Boss ? 108 : 80);
        return new Node(
            glow = Kit.Rays(220),
            bt = new Button(() => lunchLevel(LevNum), image = new Picture(), txt = Kit.Plain(size: 30).At(0, 2)).Named($"Level{LevNum}"),
            marker = Kit.Picture("map/marker").Size(56, 74).At(Align.Top, 0, 66).Bobbing(10, .55f));
    }
}
