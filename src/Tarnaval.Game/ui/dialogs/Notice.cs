namespace Tarnaval.Game.Ui;

/// <summary>The layout that the dialogs and notices share: the vizier at his window, what he says, and buttons.</summary>
public static class Notice
{
    const float Height = 296;

    /// <param name="title">From <see cref="Kit.Title"/>.</param>
    /// <param name="close">Null for a notice without a close button.</param>
    /// <param name="picture">What the matter is, beside his words; null for a plain question.</param>
    /// <param name="text">His words.</param>
    /// <param name="buttons">They share 528 units.</param>
    public static Node Window(Label title, Action? close, Node? picture, Node text, params ReadOnlySpan<Node> buttons) =>
        Kit.Window(title, close, 880, Height + 88, Kit.Row(
            Vizier(),
            Kit.Column(
                Kit.Speech(picture == null ? text : Kit.Row(text, Kit.Haloed(picture, 104)).Gap(16), 24),
                Kit.Row(buttons).Gap(24).Height(64).Set(row => row.Active = row.Children.Count > 0)).Gap(16)).Gap(24));

    public static RtlText Text(string text = "") => Kit.Paragraph(text, 26);

    /// <summary>He leans on the sill of an arch.</summary>
    static Node Vizier() => Kit.Picture("kit/arch").Size(228, Height).Holding(new Node(Kit.Speaker("vizier", 236, -4)).Margin(0, 0, 0, 23));
}
