namespace Tarnaval.Game.Ui;

/// <summary>What the help pages and the bank's page both do with a web view.</summary>
public static class WebPages
{
    static readonly string[] ShippedFiles = [".jpg", ".js", ".html"];

    extension(WebView view)
    {
        /// <summary>Loads a web link, or a page that ships with the game. A name that is no such page ends in the view's load error.</summary>
        public void LoadPage(string url) =>
            view.LoadURL(url.StartsWith("http", StringComparison.Ordinal) ? url.Replace(" ", "%20") : Unpack(url, view.World.Service<IWebViews>()));

        /// <summary>Has the page send the message "ua=" followed by the browser's user agent.</summary>
        public void SendUserAgent() => view.EvaluateJS($"{WebView.Bridge}('ua=' + navigator.userAgent);");
    }

    /// <summary>Copies a page, with its picture and script if it has them, to where the view can read it, and gives its link; empty when it cannot.</summary>
    static string Unpack(string name, IWebViews folders)
    {
        if (!StaysInside(name))
            return "";
        try
        {
            foreach (var file in ShippedFiles.Select(extension => name.Replace(".html", extension)))
            {
                var (from, to) = (Path.Combine(folders.PackagedFolder, file), Path.Combine(folders.WritableFolder, file));
                if (!File.Exists(from))
                    continue;
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.WriteAllBytes(to, File.ReadAllBytes(from));
            }

            return new Uri(Path.Combine(folders.WritableFolder, name)).AbsoluteUri;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or UriFormatException)
        {
            return "";
        }
    }

    static bool StaysInside(string name) => name.Split('/').All(part => part.Trim('.', ' ') != "" && part.IndexOfAny(['\\', ':', '\0']) < 0);
}
