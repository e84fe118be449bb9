namespace Tarnaval.Engine;

/// <summary>The direction in which a row, a column or a scroll runs.</summary>
public enum Axis { Horizontal, Vertical }

public static class Axes
{
    extension(Axis axis)
    {
        /// <summary>The part of a size that lies along the axis.</summary>
        public float Along(Vector2 size) => axis == Axis.Horizontal ? size.X : size.Y;
    }
}
