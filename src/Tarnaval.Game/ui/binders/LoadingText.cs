namespace Tarnaval.Game.Ui;

/// <summary>On a label: a translated text followed by one, two and three dots in turn.</summary>
public sealed class LoadingText(string loadtextstring) : Component
{
    int dot;

    protected override void OnStart() => Every(.3f, () =>
    {
        dot = (dot + 1) % 4;
        if (dot > 0)
            ((Label)Node).Text = $"{QuorConnect.GetLang(loadtextstring)} {new string('.', dot)}";
    });
}
