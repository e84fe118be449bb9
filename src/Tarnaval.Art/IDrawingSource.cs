namespace Tarnaval.Art;

/// <summary>A family of pictures that code draws. <see cref="Gallery"/> finds every implementation in this assembly.</summary>
internal interface IDrawingSource
{
    /// <summary>Each picture's key, and how to make it when it is first asked for.</summary>
    IEnumerable<(string Key, Func<Drawing> Make)> Drawings();
}
