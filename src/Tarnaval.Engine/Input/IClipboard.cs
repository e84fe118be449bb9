namespace Tarnaval.Engine;

/// <summary>The system's clipboard, which text fields copy to and paste from.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
