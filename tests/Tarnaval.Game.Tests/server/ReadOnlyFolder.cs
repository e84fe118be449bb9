using System.Diagnostics;

namespace Tarnaval.Game.Tests;

/// <summary>
/// A folder that nobody may write into, for as long as this lives: by its mode for an ordinary user, and for root, whom no mode stops,
/// by a read-only mount of the folder over itself.
/// </summary>
sealed class ReadOnlyFolder : IDisposable
{
    const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    readonly string folder;
    readonly bool mounted;

    ReadOnlyFolder(string folder, bool mounted) => (this.folder, this.mounted) = (folder, mounted);

    /// <summary>Null where this machine cannot make one, as on Windows or for root without the right to mount.</summary>
    public static ReadOnlyFolder? Make(string folder)
    {
        if (OperatingSystem.IsWindows())
            return null;
        ReadOnlyFolder made;
        if (!Environment.IsPrivilegedProcess)
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            made = new(folder, mounted: false);
        }
        else if (Run("mount", "--bind", folder, folder))
        {
            made = new(folder, mounted: true);
            if (!Run("mount", "-o", "remount,bind,ro", folder))
            {
                made.Dispose();
                return null;
            }
        }
        else
        {
            return null;
        }

        try
        {
            File.WriteAllText(Path.Combine(folder, "probe"), "");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return made;
        }

        File.Delete(Path.Combine(folder, "probe"));
        made.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (mounted)
            Run("umount", folder);
        else if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, Writable);
    }

    static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
