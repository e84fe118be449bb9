using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnaval.Desktop;

/// <summary>What the player reads in a message box when the game cannot start.</summary>
/// <param name="RightToLeft">Whether the words are in a language that reads from the right.</param>
public sealed record Alert(string Title, string Text, string Button, bool RightToLeft);

/// <summary>
/// Where the start-up tells the player why the game cannot start, beside standard error, which a player who started the game
/// from a desktop icon never sees. Tests give the start-up one that only records what it was asked to show.
/// </summary>
public interface IMessageBox
{
    /// <summary>Returns once the player has closed it, or at once where nobody can.</summary>
    void Show(Alert alert);
}

/// <summary>The system's own message box, through SDL.</summary>
public sealed unsafe class SdlMessageBox : IMessageBox
{
    /// <summary>How long a box stays on a virtual display, where nobody can close it, before the game ends anyway.</summary>
    public static readonly TimeSpan Unattended = TimeSpan.FromSeconds(5);

    public void Show(Alert alert)
    {
        // Without a display there is no box to show, and standard error is all there is.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return;
        if (OnVirtualDisplay())
        {
            var box = new Thread(() => Open(alert)) { IsBackground = true, Name = "Message box" };
            box.Start();
            // A box that is still open stays so until the process ends: SDL must not be shut down under it.
            if (!box.Join(Unattended))
                return;
        }
        else
        {
            Open(alert);
        }

        SDL_Quit();
    }

    static void Open(Alert alert)
    {
        var direction = alert.RightToLeft ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_RIGHT_TO_LEFT : SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT;
        var texts = (string[])[alert.Title, alert.RightToLeft ? RightToLeft(alert.Text) : alert.Text, alert.Button];
        var pointers = texts.Select(Marshal.StringToCoTaskMemUTF8).ToArray();
        try
        {
            var button = new SDL_MessageBoxButtonData
            {
                flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                text = (byte*)pointers[2],
            };
            var data = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR | direction,
                title = (byte*)pointers[0],
                message = (byte*)pointers[1],
                numbuttons = 1,
                buttons = &button,
            };
            int pressed;
            SDL_ShowMessageBox(&data, &pressed);
        }
        finally
        {
            Array.ForEach(pointers, Marshal.FreeCoTaskMem);
        }
    }

    /// <summary>Each line in a right-to-left embedding, since a message box may lay out every paragraph from the left.</summary>
    static string RightToLeft(string text) => string.Join('\n', text.Split('\n').Select(line => $"\u202B{line}\u202C"));

    /// <summary>Xvfb, on which the tools and tests run the game, has only its own keyboard, which nobody types on.</summary>
    static bool OnVirtualDisplay()
    {
        int count;
        var keyboards = SDL_GetKeyboards(&count);
        if (keyboards == null)
            return false;
        try
        {
            return Enumerable.Range(0, count).Any(i => SDL_GetKeyboardNameForID(keyboards[i])?.StartsWith("Xvfb ", StringComparison.Ordinal) == true);
        }
        finally
        {
            SDL_free(keyboards);
        }
    }
}
