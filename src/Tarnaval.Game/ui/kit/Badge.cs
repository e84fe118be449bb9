namespace Tarnaval.Game.Ui;

/// <summary>A short number on a small picture: a level on the eight-pointed star, or a count on "kit/red-dot".</summary>
public sealed class Badge : Picture
{
    public Badge(float size = 56, string picture = "kit/badge") : base(Sprites.Get(picture))
    {
        Size = new(size);
        Label = Add(Kit.Plain(size: Math.Max(16, size * .42f)).Margin(size * .1f));
    }

    public Label Label { get; }

    public string Text { get => Label.Text; set => Label.Text = value; }
}
