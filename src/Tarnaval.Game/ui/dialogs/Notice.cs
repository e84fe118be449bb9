namespace Tarnaval.Game.Ui;

/// <summary>The layout that the dialogs and notices share: a picture in a glory, a few lines on parchment, and buttons.</summary>
public static class Notice
{
    public static Node Window(Label title, Action? close, Node picture, Node text, params ReadOnlySpan<Node> buttons) =>
        Kit.Window(title, close, 720, buttons.Length > 0 ? 376 : 296, Kit.Column(
            Kit.Row(new Node(Kit.Rays(208).Alpha(.7f), picture.Size(128)).Width(168), Kit.Panel(text, 20)).Gap(16),
            Kit.Row(buttons).Gap(24).Height(64).Set(row => row.Active = row.Children.Count > 0)).Gap(16));

    public static RtlText Text(string text = "") => Kit.Paragraph(text, 24);
}
