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

/// <summary>Shows nothing, for a start with nobody to press OK: standard error has the reason.</summary>
public sealed class NoMessageBox : IMessageBox
{
    public void Show(Alert alert)
    {
    }
}

/// <summary>The system's own message box, through SDL: zenity's where it is installed, else one that SDL draws itself.</summary>
public sealed unsafe class SdlMessageBox : IMessageBox
{
    public void Show(Alert alert)
    {
        // Without a display there is no box to show, and standard error is all there is.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return;
        var direction = alert.RightToLeft ? SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_RIGHT_TO_LEFT : SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT;
        // The title is the window manager's to draw, and it orders its own text.
        var (text, label) = DrawnUnordered() ? (DisplayOrder.Of(alert.Text), DisplayOrder.Of(alert.Button)) : (alert.Text, alert.Button);
        var pointers = ((string[])[alert.Title, text, label]).Select(Marshal.StringToCoTaskMemUTF8).ToArray();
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
            SDL_Quit();
        }
    }

    /// <summary>
    /// Whether the box will be drawn by SDL's own code with no shaping or ordering, so that it must be handed each line as it is seen.
    /// On Linux SDL hands the box to zenity wherever a zenity program is on the PATH; else it draws the box itself, and shapes and orders
    /// its lines only where it can load the FriBidi library. Windows and macOS draw their own boxes.
    /// </summary>
    static bool DrawnUnordered()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return false;
        var path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
        if (path.Any(folder => File.Exists(Path.Combine(folder, "zenity"))))
            return false;
        if (!NativeLibrary.TryLoad("libfribidi.so.0", out var fribidi))
            return true;
        NativeLibrary.Free(fribidi);
        return false;
    }
}
