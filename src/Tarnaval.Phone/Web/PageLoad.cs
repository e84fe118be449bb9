/*
 * Turns a visit into a Page whose scripts stand inline and whose pictures are already decoded. Run
 * goes on one wait at a time: it awaits the page's reply, checks its size and nesting, requests
 * the attachments all at once, and builds the Page when the last one has answered. Fetch answers
 * through a callback, and the locals of Run carry those answers to the waiting code. An instance
 * serves one Run, as Pictures is not cleared between runs.
 */
using AngleSharp;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Tarnaval.Phone;

/// <summary>Fetches a page and then its scripts and pictures, so that it can open without any further request.</summary>
/// <param name="http">For web links.</param>
/// <param name="folder">The one folder that files may come from.</param>
sealed class PageLoad(IHttp http, string folder)
{
    const int LargestPage = 512 << 10, DeepestNesting = 100, MostAttachments = 32;

    /// <summary>
    /// 10 until the page itself has arrived, then 40 to 90 as attachments come in, and 100 together
    /// with Page. After an error it stays where it was.
    /// </summary>
    public int Progress { get; private set; } = 10;

    /// <summary>Why there is no page.</summary>
    public string? Error { get; private set; }

    public Page? Page { get; private set; }

    /// <summary>By the text of their "src".</summary>
    public Dictionary<string, Sprite?> Pictures { get; } = [];

    /// <summary>A routine that ends with either <see cref="Page"/> or <see cref="Error"/>.</summary>
    public IEnumerable<Wait> Run(Visit visit)
    {
        HttpReply? reply = null;
        Fetch(Uri.TryCreate(visit.Url, UriKind.Absolute, out var address) ? address : null, visit.Form, answer => reply = answer);
        yield return Wait.Until(() => reply != null);
        if ((Error = reply!.Error ?? (reply.Body.Length > LargestPage ? "The page is too large." : null)) != null)
            yield break;
        using var document = new HtmlParser().ParseDocument(reply.Text);
        if ((Error = NestsDeeper(document, DeepestNesting) ? "The page is nested too deeply." : null) != null)
            yield break;

        // The list is fixed before Attach strips "src" from scripts, which for local files happens
        // inside the loop below. Elements beyond the limit keep their "src" and are not fetched.
        var attachments = document.QuerySelectorAll("script[src], img[src]").Take(MostAttachments).ToList();
        var missing = attachments.Count;
        foreach (var element in attachments)
        {
            // A link that Resolve rejects becomes null, which Fetch answers with a failure, so it
            // still counts down.
            Fetch(Resolve(address!, element.GetAttribute("src")!), null, file =>
            {
                Attach(element, file);
                missing--;
            });
        }

        do
        {
            // With one of four attachments in, 90 - 50 * 3 / 4 gives 53. Max spares a page without
            // attachments a division by zero.
            Progress = 90 - 50 * missing / Math.Max(1, attachments.Count);
            yield return Wait.Frame;
        }
        while (missing > 0);
        // Changes the parsed tree, so it must come before ToHtml writes that tree out.
        Sandbox.Prepare(document);
        (Page, Progress) = (new Page(address!, document.ToHtml()), 100);
    }

    /// <summary>Where a link of a page leads; null when it is malformed, or leads from the web to a file.</summary>
    public static Uri? Resolve(Uri page, string link) => Uri.TryCreate(page, link, out var target) && (page.IsFile || !target.IsFile) ? target : null;

    static bool NestsDeeper(IParentNode node, int levels) => levels < 0 || node.Children.Any(child => NestsDeeper(child, levels - 1));

    void Attach(IElement element, HttpReply file)
    {
        var source = element.GetAttribute("src")!;
        if (element.LocalName == "img")
        {
            Pictures[source] = file.Failed ? null : Sprite.Decode(source, file.Body);
            return;
        }

        element.RemoveAttribute("src");
        // A literal end tag inside the code would close the element early when the HTML is parsed
        // again; in a script's string the escaped form means the same.
        element.TextContent = file.Body.Length > LargestPage ? "" : file.Text.Replace("</script", "<\\/script", StringComparison.OrdinalIgnoreCase);
    }

    void Fetch(Uri? address, IReadOnlyList<KeyValuePair<string, string>>? form, Action<HttpReply> done)
    {
        if (address is { IsFile: true, IsUnc: false })
            done(Read(address.LocalPath));
        else if (address?.Scheme is not ("http" or "https"))
            done(HttpReply.Failure("That is no link to a page."));
        else if (form == null)
            http.Get(address.AbsoluteUri, done);
        else
            http.Post(address.AbsoluteUri, form, done);
    }

    /// <summary>
    /// The full path is taken first, so that ".." is resolved before the comparison, and the added
    /// separator keeps a sibling such as "pages2" from passing for "pages".
    /// </summary>
    HttpReply Read(string path)
    {
        try
        {
            return Path.GetFullPath(path).StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                ? new HttpReply(File.ReadAllBytes(path))
                : HttpReply.Failure("Access denied.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return HttpReply.Failure("The file could not be read.");
        }
    }
}
