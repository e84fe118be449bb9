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
    public static ReadOnlyFolder? Make(string folder) => Make(folder, out _);

    /// <summary>Null where this machine cannot make one, and then <paramref name="why"/> says what it lacks.</summary>
    public static ReadOnlyFolder? Make(string folder, out string why)
    {
        why = "";
        if (OperatingSystem.IsWindows())
        {
            why = "Windows has no folder modes to make one by.";
            return null;
        }

        ReadOnlyFolder made;
        if (!Environment.IsPrivilegedProcess)
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            made = new(folder, mounted: false);
        }
        else if (Run(out why, "mount", "--bind", folder, folder))
        {
            made = new(folder, mounted: true);
            if (!Run(out why, "mount", "-o", "remount,bind,ro", folder))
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
        why = $"{folder} could still be written after it was made read-only.";
        return null;
    }

    public void Dispose()
    {
        if (mounted)
            Run("umount", folder);
        else if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(folder, Writable);
    }

    static bool Run(string program, params string[] arguments) => Run(out _, program, arguments);

    /// <param name="why">What the program said when it failed: root's right to mount is missing in a container that lacks it.</param>
    static bool Run(out string why, string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var said = string.Join(' ', process.StandardError.ReadToEnd().Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        process.WaitForExit();
        why = process.ExitCode == 0 ? "" : $"{program} {string.Join(' ', arguments)} failed: {said}";
        return process.ExitCode == 0;
    }
}

/// <summary>
/// A theory that needs a read-only folder. The runner shows it as skipped on Windows, where <see cref="ReadOnlyFolder"/> has no way to
/// make one; elsewhere it runs, and fails where the machine gives none, as for root without the right to mount.
/// </summary>
sealed class ReadOnlyTheoryAttribute : TheoryAttribute
{
    public ReadOnlyTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "No read-only folder can be made on Windows.";
    }
}
