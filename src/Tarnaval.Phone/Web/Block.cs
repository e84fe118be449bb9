namespace Tarnaval.Phone;

/// <summary>A box that is as high as what it holds, and as wide too if that has a width of its own.</summary>
sealed class Block : Box
{
    readonly Node content;

    public Block(Node content, Color ground = default, float cornerRadius = 0) : base(ground, cornerRadius) => this.content = Add(content);

    protected override bool ArrangesChildren => true;

    protected override Vector2 ContentSize(float width) => content.Measure(width);
}
