/*
 * Checks the village's layout data: a site's pictures must be interchangeable in one place within
 * the village, and the labels of all sites must stay clear of each other.
 */
using SkiaSharp;
using Tarnaval.Art.Village;

namespace Tarnaval.Art.Tests;

public class VillagePlanTests
{
    [Fact]
    public void The_pictures_of_a_site_share_one_box_on_the_ground() => Assert.All(VillagePlan.Sites, site =>
    {
        string?[] keys = [site.Picture, site.Open, site.Locked, site.Crop];
        // Null keys are dropped; Single then fails on differing sizes and on a site without
        // pictures.
        var size = Assert.Single(keys.OfType<string>().Select(Gallery.Get).Select(drawing => new SKSize(drawing.Width, drawing.Height)).Distinct());
        var box = SKRect.Create(site.TopLeft, size);
        Assert.True(SKRect.Create(VillagePlan.Size).Contains(box));
        Assert.True(box.Contains(site.Foot));
    });

    [Fact]
    public void No_name_plate_or_sign_covers_another()
    {
        static SKRect Around(SKPoint centre, float width, float height) => SKRect.Create(centre.X - width / 2, centre.Y - height / 2, width, height);
        var labels = VillagePlan.Sites.SelectMany(site => new[] { Around(site.Plate, 160, 36), Around(site.Sign, 120, 44) }).ToList();
        // Each label intersects itself, so exactly one hit means no overlap.
        Assert.All(labels, label => Assert.Single(labels, label.IntersectsWith));
    }
}
