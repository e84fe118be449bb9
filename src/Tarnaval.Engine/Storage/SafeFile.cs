using System.Text;

namespace Tarnaval.Engine;

/// <summary>Files that must survive a crash at any moment.</summary>
public static class SafeFile
{
    /// <summary>Replaces the file in one step: a reader finds all of the old text or all of the new.</summary>
    public static void Write(string path, string text)
    {
        var draft = path + ".new";
        using (var file = new FileStream(draft, FileMode.Create))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>The JSON object in a file, or an empty one. A file that holds anything else is set aside under another name.</summary>
    public static Json ReadObject(string path)
    {
        if (!File.Exists(path))
            return Json.Object();
        if (Json.Parse(File.ReadAllText(path)) is { IsObject: true } content)
            return content;
        File.Move(path, Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(aside => !File.Exists(aside)));
        return Json.Object();
    }
}
