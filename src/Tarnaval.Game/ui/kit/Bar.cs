namespace Tarnaval.Game.Ui;

/// <summary>A progress bar with a text on it. It fills from the side that the language reads from.</summary>
public sealed class Bar : Picture
{
    /// <param name="colour">"green", "gold", "blue" or "red".</param>
    public Bar(string colour = "green") : base(Sprites.Get("kit/bar-back"))
    {
        Size = new(0, 28);
        Filling = Add(Kit.Picture("kit/bar-" + colour).Margin(3));
        (Filling.Fill, Filling.FillFrom) = (0, World.RightToLeft ? FillFrom.Right : FillFrom.Left);
        Label = Add(Kit.Plain(size: 18).Margin(8, 0));
    }

    public Picture Filling { get; }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get => Filling.Fill; set => Filling.Fill = value; }

    /// <summary>Writes "have/whole" and glides to that share.</summary>
    public void Show(int have, int whole)
    {
        Label.Text = $"{QuorPlugins.KMBMaker(have)}/{QuorPlugins.KMBMaker(whole)}";
        GlideTo(whole > 0 ? (float)have / whole : 0);
    }

    public void GlideTo(float value)
    {
        CancelTweens();
        TweenValue(Value, Math.Clamp(value, 0, 1), .35f, share => Value = share, Ease.OutCubic);
    }
}
