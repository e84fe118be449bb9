namespace Tarnaval.Game.Ui;

// Small staged scenes, for dialogs and for the places where a list has nothing to show.
public static partial class Kit
{
    /// <summary>One of "people/", on the bottom edge at the side that the language reads from, and facing the other side.</summary>
    public static Picture Speaker(string person, float size, float inset = 0) =>
        Picture("people/" + person).Size(size).At(Align.BottomLeft, inset, -2).Mirrored().Set(bust => bust.Scale = new(bust.World.RightToLeft ? -1 : 1, 1));

    /// <summary>A speech bubble whose tail points to the side that the language reads from, where its <see cref="Speaker"/> is.</summary>
    public static Picture Speech(Node content, float padding = 16) => Framed("kit/bubble", content, padding).Holding(
        Picture("kit/bubble-tail").Size(32, 24).At(Align.Left, -24).Mirrored().Set(tail => tail.Rotation = tail.World.RightToLeft ? 90 : -90));

    /// <summary>A picture in a soft light.</summary>
    public static Node Haloed(Node picture, float size) =>
        new Node(Picture("kit/glow").Size(size * 1.7f).Set(glow => glow.Tint = Theme.Gold), picture.Size(size)).Size(size);
}
