/*
 * Checks the SVG reader by its results: each fragment is wrapped in a 10 by 10 picture, read into
 * a drawing and painted on a bitmap of that size, where one pixel is compared. Unsupported
 * fragments must throw during reading, before any painting.
 */
using System.Xml.Linq;
using SkiaSharp;
using Tarnaval.Art.Svg;

namespace Tarnaval.Art.Tests;

public class SvgReaderTests
{
    /// <summary>
    /// Inside defs it draws nothing until a use refers to it. The first case's transform puts it at
    /// 4 to 8 both ways; untransformed it covers 0 to 2 and misses the middle.
    /// </summary>
    const string Dot = """<defs><rect id="dot" width="2" height="2"/></defs>""";

    /// <summary>
    /// Group opacity applies once, after blue has hidden red, hence pure blue at alpha 80.
    /// </summary>
    [Theory]
    [InlineData($"""{Dot}<g fill="#F00" transform="translate(2 2) scale(2)"><use href="#dot" x="1" y="1"/></g>""", "#ffff0000")]
    [InlineData($"""{Dot}<use href="#dot" fill="#F00"/>""", "#00000000")]
    [InlineData("""<g opacity=".5"><circle cx="5" cy="5" r="4" fill="#F00"/><circle cx="5" cy="5" r="4" fill="#00F"/></g>""", "#800000ff")]
    [InlineData("""<path d="M0 0H10V10H0ZM3 3H8V8H3Z" fill-rule="evenodd"/>""", "#00000000")]
    [InlineData("""<path d="M0 5H10" fill="none" stroke="#0F0" stroke-width="4"/>""", "#ff00ff00")]
    [InlineData($"""{Dot}<clipPath id="c"><use href="#dot"/></clipPath><rect width="10" height="10" clip-path="url(#c)"/>""", "#00000000")]
    [InlineData("""
        <linearGradient id="g"><stop stop-color="#F00"/><stop offset=".4" stop-color="#00F"/></linearGradient><rect x="2" width="6" height="10" fill="url(#g)"/>
        """, "#ff0000ff")]
    public void The_middle_of_a_picture_has_the_colour_that_its_elements_give(string body, string colour)
    {
        using var pixels = new SKBitmap(10, 10);
        using var canvas = new SKCanvas(pixels);
        // Starts transparent, so #00000000 means nothing was painted there.
        canvas.Clear();
        Read(body).Paint(canvas);
        Assert.Equal(colour, pixels.GetPixel(5, 5).ToString());
    }

    [Theory]
    [InlineData("<text>A</text>")]
    [InlineData("""<circle r="4" filter="url(#blur)"/>""")]
    [InlineData("""<circle r="4" transform="skewX(4)"/>""")]
    public void What_it_cannot_draw_is_an_error_and_not_left_out(string body) => Assert.Throws<NotSupportedException>(() => Read(body));

    static Drawing Read(string body) => SvgReader.Read(XElement.Parse($"""<svg width="10" height="10">{body}</svg>"""));
}
