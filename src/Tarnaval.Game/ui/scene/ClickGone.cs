namespace Tarnaval.Game.Ui;

/// <summary>Something that goes away when it is pressed.</summary>
public sealed class ClickGone : Button
{
    public ClickGone(params ReadOnlySpan<Node> face) : base(null, face) => (Clicked, Reacts) = (Gone, false);

    public void Gone() => Active = false;
}
