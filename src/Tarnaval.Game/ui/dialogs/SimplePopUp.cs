/*
 * Init writes into the title, text and icon that Build creates, so the node tree must exist first;
 * the button then runs the given action and closes the dialog.
 */
namespace Tarnaval.Game.Ui;

/// <summary>The one-button dialog.</summary>
public sealed class SimplePopUp : QuorPopup
{
    Label Title = null!, Desc = null!;
    Picture Icon = null!;
    Action? func;

    Node exitbt => Tree().First(node => node.Name == nameof(Exit));

    public void Init(string title, string desc, string imagename, Action? action)
    {
        (Title.Text, Desc.Text, Icon.Sprite, func) = (QuorPlugins.Farsi(title), QuorPlugins.Farsi(desc), Sprites.Get("icons/" + imagename), action);
        // The picture name "exit" hides the close button; any other name shows it.
        exitbt.Active = imagename != "exit";
    }

    public void Buttonclick()
    {
        func?.Invoke();
        Exit();
    }

    protected override Node Build() => Notice.Window(Title = Kit.Title(), Exit, Icon = new Picture(), Desc = Notice.Text(), Kit.Button("باشه", Buttonclick));
}
