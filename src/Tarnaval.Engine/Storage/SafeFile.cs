using System.Text;

namespace Tarnaval.Engine;

/// <summary>How <see cref="SafeFile.ReadObject"/> found a file.</summary>
public enum FileState
{
    /// <summary>Neither the file nor its copy was there: it is new.</summary>
    Absent,

    Good,

    /// <summary>The file was missing or damaged, and its last good copy took its place.</summary>
    Restored,

    /// <summary>The file was damaged and had no good copy, so it starts empty.</summary>
    Lost,
}

/// <summary>
/// Files that must survive a crash at any moment, and damage: each keeps its last good copy beside it, as "NAME.good". A damaged
/// file is set aside as "NAME.damaged-N", never overwritten, and its copy takes its place.
/// </summary>
public static class SafeFile
{
    /// <summary>Replaces the file in one step, and then its copy: a reader finds all of the old text or all of the new.</summary>
    public static void Write(string path, string text)
    {
        Replace(path, text);
        Replace(CopyOf(path), text);
    }

    /// <summary>The last good copy of a file that <see cref="Write"/> writes.</summary>
    public static string CopyOf(string path) => path + ".good";

    /// <summary>
    /// The JSON object in a file. A file that is empty, cut short, not JSON, or not of the shape that <paramref name="fits"/> asks for is
    /// damaged: it is set aside and its last good copy restored, or, with no good copy, the object is empty.
    /// </summary>
    /// <param name="fits">Whether an object is of the file's shape; any object is by default.</param>
    public static (Json Content, FileState State) ReadObject(string path, Func<Json, bool>? fits = null)
    {
        var copy = CopyOf(path);
        var (text, content) = Read(path, fits);
        var (copyText, copyContent) = Read(copy, fits);
        if (content != null)
        {
            // A crash between the two writes, or an older version of the game, can have left the copy behind.
            if (copyText != text)
            {
                if (copyContent == null)
                    SetAside(copy);
                Replace(copy, text!);
            }

            return (content, FileState.Good);
        }

        SetAside(path);
        if (copyContent != null)
        {
            Replace(path, copyText!);
            return (copyContent, FileState.Restored);
        }

        SetAside(copy);
        return (Json.Object(), text == null && copyText == null ? FileState.Absent : FileState.Lost);
    }

    /// <summary>The file's text and, if it is of the right shape, its object.</summary>
    static (string? Text, Json? Content) Read(string path, Func<Json, bool>? fits)
    {
        if (!File.Exists(path))
            return (null, null);
        var text = File.ReadAllText(path);
        return (text, Json.Parse(text) is { IsObject: true } content && (fits?.Invoke(content) ?? true) ? content : null);
    }

    static void Replace(string path, string text)
    {
        var draft = path + ".new";
        using (var file = new FileStream(draft, FileMode.Create))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    static void SetAside(string path)
    {
        if (File.Exists(path))
            File.Move(path, Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(aside => !File.Exists(aside)));
    }
}
