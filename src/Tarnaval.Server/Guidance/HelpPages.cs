/*
 * Serves the guide as HTML pages, along with the banners and icons that they show. A request's
 * "page" value is matched to a Topic from the "help" table by TopicOf, which both the page and the
 * picture action use, so text and image agree; a value that fits no topic leads to the contents.
 * Pictures carry no words and are kept by topic key alone, one for all languages, while the text
 * is chosen for each request.
 */
using System.Net;
using SkiaSharp;
using Tarnaval.Art;

namespace Tarnaval.Server;

/// <summary>The help, support and update pages, for the game's web view and for a browser alike.</summary>
sealed class HelpPages : Module
{
    const string SupportMail = "mailto:support@tarnaval.example";
    const string Tile = "background-color:#1B2F5E;color:#FFD45E";
    const int BannerWidth = 1120, BannerHeight = 200, ContentsHeight = 280, IconSide = 96;

    static readonly Book Help = Tables.Load<Book>("help");
    /// <summary>
    /// Static fields are set in the order of the text, so Help must come before this, and this and
    /// Contents before the pictures, which are built from both.
    /// </summary>
    static readonly Topic[] Everything = [.. Help.Topics, Help.Support, Help.Update, Help.News];

    /// <summary>
    /// Is left out of Everything because it is what TopicOf falls back on. Its empty key is the one
    /// that Settings links to.
    /// </summary>
    static readonly Topic Contents = new("", "title/logo", new("راهنمای ترنوال", "The Tarnaval guide"),
        new("سرورم، درباره چه چیزی می‌خواهید بدانید؟", "My lord, what would you like to know about?"), []);

    /// <summary>
    /// Each picture is drawn on its first request and the same answer is then reused, so a change
    /// to the art shows only after a restart.
    /// </summary>
    static readonly Dictionary<string, Lazy<HttpAnswer>> Banners = Drawn(Banner), Icons = Drawn(Icon);

    /// <summary>The page's key comes last, so that the game can add one to the link of the contents.</summary>
    public static string Link(Request request, string page) => $"{request.Folder}help?ln={request.Language}&page={page}";

    /// <summary>
    /// The last line reads "supli" back from the settings, so it has to follow the line that sets
    /// it.
    /// </summary>
    public override void Settings(Request request, Fields settings)
    {
        (settings["helpact"], settings["helpp"], settings["helpurl"]) = ("webv", Link(request, ""), Link(request, ""));
        (settings["supli"], settings["updurl"]) = (Link(request, Help.Support.Key), Link(request, Help.Update.Key));
        (settings["email"], settings["telegram"]) = (SupportMail, settings["supli"]);
    }

    [Page("help")]
    static HttpAnswer Page(Request request)
    {
        var topic = TopicOf(request);
        // News has a page of its own but no link here, as only the topics, support and update are
        // joined.
        var links = Help.Topics.Concat([Help.Support, Help.Update]).Select(other =>
            Anchor(other.Key, Link(request, other.Key), $"""<img src="help.png?icon=1&amp;page={other.Key}" height="48" alt="">{Say(other.Title)}""", Tile));
        var mail = topic == Help.Support
            ? Anchor("mail", SupportMail, Say(new("نامه به پشتیبانی", "Write to support")), "background-color:#15925A;color:#FFFFFF")
            : "";
        // With two dollar signs only double braces insert a value, so the single braces of the
        // style sheet stay plain text.
        return HttpAnswer.Html($$"""
            <!DOCTYPE html>
            <html lang="{{request.Language}}" dir="{{request.Say("rtl", "ltr")}}">
            <head>
              <meta charset="utf-8">
              <meta name="viewport" content="width=device-width, initial-scale=1">
              <title>{{Say(topic.Title)}}</title>
              <style>
                body { max-width: 52em; margin: 1em auto; padding: 0 1em; font: 18px/1.7 Vazirmatn, sans-serif; color: #1C2433 }
                main { padding: 1em; border-radius: 16px }
                main > img { width: 100%; height: auto }
                a { display: inline-flex; align-items: center; gap: .5em; margin: .25em; padding: .5em 1.2em; border-radius: 12px; text-decoration: none }
              </style>
            </head>
            <body style="background-color:#12203F">
              <main style="background-color:#F6E7C1;color:#2B1B17">
                <img src="help.png?page={{topic.Key}}" height="{{HeightOf(topic) * 9 / 10}}" alt="">
                <h1 style="color:#8E1F2B;text-align:center">{{Say(topic.Title)}}</h1>
                <p style="color:#6B4A2F;text-align:center">{{Say(topic.Intro)}}</p>
                <ul>{{string.Concat(topic.Points.Select(point => $"<li>{Say(point)}</li>"))}}</ul>
                {{mail}}
                <nav>{{string.Concat(links)}}</nav>
              </main>
            </body>
            </html>
            """);

        // Anchor and the page insert their HTML as it is, so words must be encoded here, before
        // they are joined with tags.
        string Say(Words words) => WebUtility.HtmlEncode(request.Say(words));
    }

    /// <summary>
    /// The lookup finds a picture for whatever TopicOf returns, because Drawn makes an entry for
    /// each topic and for the contents.
    /// </summary>
    [Page("help.png")]
    static HttpAnswer Picture(Request request) => (request.Optional("icon") == "1" ? Icons : Banners)[TopicOf(request).Key].Value;

    /// <summary>
    /// Topic keys must be unique, or ToDictionary throws while the class is being set up.
    /// </summary>
    static Dictionary<string, Lazy<HttpAnswer>> Drawn(Func<Topic, HttpAnswer> draw) =>
        Everything.Append(Contents).ToDictionary(topic => topic.Key, topic => new Lazy<HttpAnswer>(() => draw(topic)));

    static int HeightOf(Topic topic) => topic == Contents ? ContentsHeight : BannerHeight;

    static HttpAnswer Icon(Topic topic) =>
        Pictures.Png(IconSide, IconSide, canvas => Gallery.Get(topic.Picture).PaintInto(canvas, SKRect.Create(IconSide, IconSide)));

    /// <summary>The topic's picture before the village at dusk, between two pairs of heroes.</summary>
    static HttpAnswer Banner(Topic topic) => Pictures.Png(BannerWidth, HeightOf(topic), canvas =>
    {
        var height = HeightOf(topic);
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(BannerWidth, height), 20), antialias: true);
        // The splash is a square of 1120 whose row 790 meets the bottom edge: a banner of 200
        // shows rows 590 to 790, the contents of 280 rows 510 to 790.
        Gallery.Get("title/splash").PaintInto(canvas, SKRect.Create(0, height - 790, BannerWidth, BannerWidth));
        foreach (var (hero, x) in new[] { (65, 110), (66, 270), (64, 850), (19, 1010) })
        {
            canvas.Save();
            // Heroes right of the middle are mirrored about their own x, so they face the other
            // way without moving. Restore undoes this before the next one is drawn.
            canvas.Scale(x > BannerWidth / 2 ? -1 : 1, 1, x, 0);
            // The box is centred on x and reaches 8 below the banner, where the edge cuts it off.
            Gallery.Get($"figures/{hero}").PaintInto(canvas, SKRect.Create(x - 100, height - 192, 200, 200));
            canvas.Restore();
        }

        // Centred and 440 high, so the rays run past the top and bottom edges. They cover the
        // heroes where they overlap, and the topic's picture comes last, on top.
        Gallery.Get("kit/rays").PaintInto(canvas, SKRect.Create(BannerWidth / 2 - 220, height / 2 - 220, 440, 440));
        Gallery.Get(topic.Picture).PaintInto(canvas, SKRect.Create(0, 12, BannerWidth, height - 12));
    });

    static Topic TopicOf(Request request) => Array.Find(Everything, topic => topic.Key == request.Optional("page")) ?? Contents;

    static string Anchor(string id, string link, string html, string style) =>
        $"""<a id="{id}" href="{WebUtility.HtmlEncode(link)}" style="{style}">{html}</a>""";

    sealed record Topic(string Key, string Picture, Words Title, Words Intro, Words[] Points);

    sealed record Book(Topic[] Topics, Topic Support, Topic Update, Topic News);
}
