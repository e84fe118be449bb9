using System.ComponentModel;
using System.Diagnostics;

namespace Tarnaval.Phone;

/// <summary>Hands links to the computer's own browser or mail program.</summary>
public static class SystemBrowser
{
    /// <summary>Any other scheme could start a program or open a file.</summary>
    public static bool Accepts(Uri link) => link.Scheme is "http" or "https" or "mailto";

    /// <summary>The link is one argument of the system's opener, so no shell ever reads it.</summary>
    public static void Open(Uri link)
    {
        if (!Accepts(link))
            return;
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(Path.Combine(Environment.SystemDirectory, "rundll32.exe"), ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            Process.Start(opener)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Console.Error.WriteLine($"The browser could not be opened: {error.Message}");
        }
    }
}
