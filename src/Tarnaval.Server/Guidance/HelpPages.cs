using System.Net;
using SkiaSharp;
using Tarnaval.Art;

namespace Tarnaval.Server;

/// <summary>The help, support and update pages, for the game's web view and for a browser alike.</summary>
sealed class HelpPages : Module
{
    const string SupportMail = "mailto:support@tarnaval.example";
    const int PictureSide = 320;

    static readonly Book Help = Tables.Load<Book>("help");
    static readonly Topic[] Everything = [.. Help.Topics, Help.Support, Help.Update, Help.News];

    static readonly Topic Contents = new("", "title/logo", new("راهنمای ترنوال", "The Tarnaval guide"),
        new("سرورم، درباره چه چیزی می‌خواهید بدانید؟", "My lord, what would you like to know about?"), []);

    static readonly Dictionary<string, Lazy<HttpAnswer>> Drawn = Everything.Append(Contents).ToDictionary(topic => topic.Key, topic => new Lazy<HttpAnswer>(() =>
    {
        var art = Gallery.Get(topic.Picture);
        var width = (int)(PictureSide * art.Width / art.Height);
        return Pictures.Png(width, PictureSide, canvas => art.PaintInto(canvas, SKRect.Create(width, PictureSide)));
    }));

    /// <summary>The page's key comes last, so that the game can add one to the link of the contents.</summary>
    public static string Link(Request request, string page) => $"{request.Folder}help?ln={request.Language}&page={page}";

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
        var links = Help.Topics.Concat([Help.Support, Help.Update]).Select(other => Anchor(other.Key, Link(request, other.Key), Say(other.Title)));
        var mail = topic == Help.Support ? Anchor("mail", SupportMail, Say(new("نامه به پشتیبانی", "Write to support")), "background-color:#15925A;color:#FFFFFF") : "";
        return HttpAnswer.Html($$"""
            <!DOCTYPE html>
            <html lang="{{request.Language}}" dir="{{request.Say("rtl", "ltr")}}">
            <head>
              <meta charset="utf-8">
              <meta name="viewport" content="width=device-width, initial-scale=1">
              <title>{{Say(topic.Title)}}</title>
              <style>
                body { max-width: 52em; margin: 1em auto; padding: 0 1em; font: 18px/1.7 Vazirmatn, sans-serif; color: #1C2433 }
                header { padding: 1em; border-radius: 16px }
                a { display: inline-block; margin: .25em; padding: .5em 1.2em; border-radius: 12px; background: #EEF1F6; color: #2563EB; text-decoration: none }
              </style>
            </head>
            <body>
              <header style="background-color:#1B2F5E;color:#F6E7C1;text-align:center">
                <img src="help.png?page={{topic.Key}}" height="{{(topic == Contents ? 232 : 128)}}" alt="">
                <h1 style="color:#FFD45E">{{Say(topic.Title)}}</h1>
                <p>{{Say(topic.Intro)}}</p>
              </header>
              <ul>{{string.Concat(topic.Points.Select(point => $"<li>{Say(point)}</li>"))}}</ul>
              {{mail}}
              <hr>
              <nav>{{string.Concat(links)}}</nav>
            </body>
            </html>
            """);

        string Say(Words words) => WebUtility.HtmlEncode(request.Say(words));
    }

    [Page("help.png")]
    static HttpAnswer Picture(Request request) => Drawn[TopicOf(request).Key].Value;

    static Topic TopicOf(Request request) => Array.Find(Everything, topic => topic.Key == request.Optional("page")) ?? Contents;

    static string Anchor(string id, string link, string html, string style = "") => $"""<a id="{id}" href="{WebUtility.HtmlEncode(link)}" style="{style}">{html}</a>""";

    sealed record Topic(string Key, string Picture, Words Title, Words Intro, Words[] Points);

    sealed record Book(Topic[] Topics, Topic Support, Topic Update, Topic News);
}
