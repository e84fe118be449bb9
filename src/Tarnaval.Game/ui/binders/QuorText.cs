namespace Tarnaval.Game.Ui;

/// <summary>On a label: keeps it showing the translated and shaped form of <see cref="text"/>.</summary>
public sealed class QuorText : Component
{
    (string? Source, Json? Column) shown;

    public required string text { get; set; }

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        if ((text, QuorPrefs.GCL[QuorConnect.lang]) is var wanted && wanted != shown)
            (((Label)Node).Text, shown) = (QuorPlugins.Farsi(text), wanted);
    }
}
