using SkiaSharp;

namespace Tarnaval.Driver;

public sealed partial class GameDriver
{
    /// <summary>What a label says, without direction marks and with Latin digits.</summary>
    public static string Readable(Label label) =>
        string.Concat(label.ShownText.Where(c => c != '\u200F').Select(c => c is >= '\u06F0' and <= '\u06F9' ? (char)('0' + c - '\u06F0') : c));

    public bool IsOpen<T>() where T : Behaviour => World.Find<T>() != null;

    /// <summary>The newest shown <typeparamref name="T"/>.</summary>
    public T Find<T>() where T : Behaviour =>
        World.Find<T>() ?? throw new DriverException($"No {typeof(T).Name} is shown. Last toast: {Toasts.LastOrDefault()}");

    /// <summary>The shown objects with that name or path, in drawing order.</summary>
    public IEnumerable<Node> Named(string path) => path.Split('/').Aggregate(
        (IEnumerable<Node>)[Phone.Front.Canvas], (scopes, name) => scopes.SelectMany(scope => scope.Tree()).Where(node => node.Shown && node.Name == name));

    /// <summary>What the labels under an object say; without one, all labels.</summary>
    public List<string> Texts(Node? under = null) => [.. (under ?? Phone.Front.Canvas).Tree().OfType<Label>().Where(label => label.Shown).Select(Readable)];

    public List<string> Texts<T>() where T : Node => Texts(Find<T>());

    /// <summary>Draws the screen as the window would.</summary>
    public SKImage Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)options.Screen.X, (int)options.Screen.Y));
        surface.Canvas.Clear(SKColors.Black);
        Phone.Draw(surface.Canvas, SKRect.Create(options.Screen.X, options.Screen.Y));
        ThrowIfFailed();
        return surface.Snapshot();
    }

    public void Screenshot(string path)
    {
        using var image = Draw();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        File.WriteAllBytes(path, png!.ToArray());
    }
}
