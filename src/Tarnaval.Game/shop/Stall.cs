namespace Tarnaval.Game.Shop;

/// <summary>The booth that every cell of the shop is: an awning, a sign, the wares in a lit niche, a line about them and a price.</summary>
static class Stall
{
    static readonly Vector2 Size = new(184, 404);

    /// <summary>Puts the booth behind a cell's parts.</summary>
    /// <param name="awning">The colour of the awning's stripes, and of the light in the niche.</param>
    public static Node Around(Node cell, Color awning, params ReadOnlySpan<Node> parts)
    {
        cell.Size = Size;
        return new Node(
            Kit.Picture("packs/stall"),
            Kit.Picture("packs/stall-stripes").Set(stripes => stripes.Tint = awning),
            Kit.Picture("kit/glow").Size(200).At(0, 20).Set(glow => glow.Tint = Color.Lerp(awning, Color.White, .35f)),
            new Node(parts));
    }

    public static RtlText Sign(string text = "") => Kit.Text(text, 21).Ink().Size(160, 32).At(Align.Top, 0, -54);

    public static T InNiche<T>(this T wares, float width, float height) where T : Node => wares.Size(width, height).At(0, 20);

    public static T BelowNiche<T>(this T line) where T : Node => line.Size(160, 48).At(Align.Bottom, 0, 74);

    public static T OnCounter<T>(this T button) where T : Node => button.Size(164, 60).At(Align.Bottom, 0, 12);
}
