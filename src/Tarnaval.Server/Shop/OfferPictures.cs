using System.Globalization;
using SkiaSharp;
using Tarnaval.Art;

namespace Tarnaval.Server;

/// <summary>Draws the offers' pictures. They hold no words, only digits, so that one picture serves every language that has its digits.</summary>
static class OfferPictures
{
    /// <summary>Pixels for each unit that the game shows.</summary>
    const float Detail = 1.5f;

    static readonly SKTypeface Digits = SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Bold);

    /// <summary>The first font that has Persian digits.</summary>
    static readonly SKTypeface PersianDigits = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, '\u06F0') ?? Digits;

    /// <summary>The main banner. The game lays its title over the top and its button over the bottom.</summary>
    public static HttpAnswer Poster(Offer offer, bool persian) =>
        Draw(offer, 408, 568, SKRect.Create(54, 76, 300, 270), canvas => Contents(canvas, offer, persian, 204, 406, 116));

    /// <summary>A banner of the list.</summary>
    public static HttpAnswer Strip(Offer offer, bool persian) =>
        Draw(offer, 456, 168, SKRect.Create(6, 8, 156, 152), canvas => Contents(canvas, offer, persian, 306, 84, 94));

    public static HttpAnswer Slide(Offer offer) => Draw(offer, 128, 128, SKRect.Create(2, 2, 124, 124), _ => { });

    static HttpAnswer Draw(Offer offer, float width, float height, SKRect emblem, Action<SKCanvas> rest) =>
        Pictures.Png((int)(width * Detail), (int)(height * Detail), canvas =>
        {
            var scene = Gallery.Get(offer.Backdrop);
            var cover = Math.Max(width / scene.Width, height / scene.Height);
            canvas.Scale(Detail);
            scene.PaintInto(canvas, Around(width / 2, height / 2, scene.Width * cover, scene.Height * cover));
            Gallery.Get("kit/rays").PaintInto(canvas, SKRect.Inflate(emblem, emblem.Width / 2, emblem.Width / 2));
            Gallery.Get(offer.Emblem).PaintInto(canvas, emblem);
            rest(canvas);
        });

    /// <summary>A row of cells around a point, one for each of the offer's goods.</summary>
    static void Contents(SKCanvas canvas, Offer offer, bool persian, float middleX, float y, float pitch)
    {
        var side = pitch - 6;
        // Persian digits hang lower in their fonts.
        using var font = new SKFont(persian ? PersianDigits : Digits, side * .25f);
        using var outline = new SKPaint { IsAntialias = true, Color = 0xFF2B1B17, IsStroke = true, StrokeWidth = side * .06f, StrokeJoin = SKStrokeJoin.Round };
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        foreach (var (index, goods) in offer.Contents.Index())
        {
            var x = middleX + (index - (offer.Contents.Length - 1) / 2f) * pitch;
            Gallery.Get("kit/cell").PaintInto(canvas, Around(x, y, side, side));
            Gallery.Get($"items/{(int)goods.Item}").PaintInto(canvas, Around(x, y - side * .07f, side * .76f, side * .76f));
            foreach (var paint in (SKPaint[])[outline, fill])
                canvas.DrawText(Written(goods.Count, persian), x, y + side * (persian ? .34f : .4f), SKTextAlign.Center, font, paint);
        }
    }

    /// <summary>Grouped by thousands, as 6,000 or ۶,۰۰۰.</summary>
    static string Written(int count, bool persian) =>
        string.Concat(count.ToString("N0", CultureInfo.InvariantCulture).Select(c => persian && char.IsAsciiDigit(c) ? (char)('\u06F0' + c - '0') : c));

    static SKRect Around(float x, float y, float width, float height) => SKRect.Create(x - width / 2, y - height / 2, width, height);
}
