using System.Globalization;

namespace Tarnaval.Game.Ui;

/// <summary>How <see cref="SetText"/> reads and writes its value.</summary>
public enum Stype
{
    /// <summary>An integer in Persian digits.</summary>
    adadFA,

    /// <summary>An integer in Latin digits, which counts up or down when it changes.</summary>
    adadEN,

    /// <summary>A text, right to left with Persian digits.</summary>
    strFA,

    /// <summary>A text as it is.</summary>
    strEN,
}

/// <summary>On a label: keeps it showing a value of the session store.</summary>
public sealed class SetText(string QuorPrefName, Stype sType = Stype.adadEN) : Component
{
    const float SafetySeconds = 2;

    bool Animate;

    /// <summary>The number shown last.</summary>
    int curr;

    Job? safetyEnd;

    /// <summary>The seconds between two looks at the store.</summary>
    public float UpdateRate { get; init; } = .3f;

    public string Format { get; init; } = "{0}";

    /// <summary>Groups the thousands.</summary>
    public bool Comma { get; init; }

    /// <summary>Writes large numbers with K, M and B; the player's power always is.</summary>
    public bool KMB { get => field || QuorPrefName == "fpw"; init; }

    /// <summary>The item whose count is shown in place of a key's value.</summary>
    int? Item { get; init; }

    Label Label => (Label)Node;

    int Stored => Item is { } item ? QuorPrefs.ItemCount(item) : QuorPrefs.GetInt(QuorPrefName);

    /// <summary>Shows how many of an item the player owns.</summary>
    public static SetText OfItem(int item) => new("") { Item = item, KMB = true };

    protected override void OnStart()
    {
        curr = Stored;
        Label.Text = sType == Stype.adadEN ? Written(curr) : Plain("{0}");
        Every(UpdateRate, Poll, first: .1f);
    }

    void Poll()
    {
        if (Animate || !Node.Shown)
            return;
        if (sType != Stype.adadEN)
            Label.Text = Plain(Format);
        else if (Stored != curr)
            Count(from: curr);
    }

    void Count(int from)
    {
        (Animate, curr) = (true, Stored);
        safetyEnd?.Cancel();
        safetyEnd = After(SafetySeconds, EndCutOffAnimation);
        Node.ScaleTo(1.3f, .4f, Ease.OutQuad).Then(() =>
        {
            var to = Stored;
            TweenValue(0, 1, .6f, t => Label.Text = Written((int)Math.Round(double.Lerp(from, to, t))))
                .Then(() => Node.ScaleTo(1, .4f, Ease.OutQuad).Then(() => Animate = false));
        });
    }

    void EndCutOffAnimation()
    {
        if (Animate)
            (Animate, Node.Scale, Label.Text) = (false, Vector2.One, Written(Stored));
    }

    string Written(int number) => KMB ? QuorPlugins.KMBMaker(number) : number.ToString(Comma ? "N0" : "D", CultureInfo.InvariantCulture);

    string Plain(string format) => sType switch
    {
        Stype.adadFA => Shaped(Stored.ToString(CultureInfo.InvariantCulture)),
        Stype.strFA => Shaped(QuorPrefs.GetText(QuorPrefName)),
        _ => format == "{0}" ? QuorPrefs.GetText(QuorPrefName) : Placeholders.Fill(format, QuorPrefs.GetText(QuorPrefName)),
    };

    string Shaped(string text) => World.RightToLeft ? QuorPlugins.Shape(text) : text;
}
