namespace Tarnaval.Game.Cards;

/// <summary>The reveal of a card just bought: its pack slides to the middle and burns away, and the card is behind it.</summary>
public sealed partial class OpenNewCardPackPopup : View, IBackable
{
    /// <summary>From the start of the sound "OpenCard" to its flourish, at any speed.</summary>
    const float FlourishSeconds = 1.3f;

    static readonly Dictionary<string, string> DustColours = new()
    {
        ["g"] = "#3DFF60",
        ["r"] = "#FD253A",
        ["b"] = "#25AFFD",
        ["y"] = "#FDD125",
        ["p"] = "#6B25FD",
    };

    /// <summary>By the pack's position in the shop.</summary>
    static readonly string[] DissolveColours = ["#3393EE", "#696FFF", "#9D53FF", "#CF3493", "#E0312E", "#E09100"];

    public static OpenNewCardPackPopup? instance => World.Current.Instance<OpenNewCardPackPopup>();

    /// <summary>The share of its usual time that the reveal takes. Any but 1 also makes it close by itself.</summary>
    public float speed { get; set; } = 1;

    /// <param name="sCardPack">The cell that the card was bought from.</param>
    /// <param name="cid">The card's kind id.</param>
    /// <param name="packIndex">The cell's position.</param>
    /// <param name="color">The card's colour letter.</param>
    public void Init(CardsPack sCardPack, int cid, int packIndex, string color)
    {
        (iCardPackImage.Sprite, power.Text) = (sCardPack.PackImage.Sprite, sCardPack.power.Text);
        foreach (var part in (Node[])[iCardPack, OpenedCard])
            part.Position = part.Position with { X = sCardPack.CanvasPosition.X };
        OpenedCard.loadCard(Json.Array(cid, 0, 1, 1, CardStatus.Free, "", color)).Active = false;
        OpenedCard.CardJoon.Text = OpenedCard.CardHamle.Text = OpenedCard.CardDefa.Text = "";
        cardName.Text = QuorPrefs.GC["cards"][cid]["n"].Text;
        if (DustColours.TryGetValue(color, out var dust))
            Dust.Color = halo.Tint = QuorColors.hexToColor(dust);
        if (DissolveColours.ElementAtOrDefault(packIndex) is { } edge)
            iCardPackImageDissolve.Edge = QuorColors.hexToColor(edge);
        Run(StartOpenAnim());
    }

    /// <summary>Does nothing until the pack has begun to burn.</summary>
    public void Exit()
    {
        if (Exitbt.Active)
            Destroy();
    }

    /// <summary>Takes the press, so that the shop beneath stays.</summary>
    public bool Back()
    {
        Exit();
        return true;
    }

    protected override void OnCreate() => BgGrad.Alpha = iCardPackRect.Alpha = 0;

    protected override void OnStart() => BgGrad.FadeTo(1, 1.2f * speed);

    IEnumerable<Wait> StartOpenAnim()
    {
        iCardPack.Active = true;
        iCardPackRect.FadeTo(1, .9f * speed).Then(() => OpenedCard.Active = true);
        yield return speed;

        SoundManager.PlaySound("OpenCard", .75f, World.Random.Between(.9f, 1.1f));
        foreach (var part in (Node[])[iCardPack, OpenedCard])
            part.MoveTo(part.Position with { X = 0 }, speed, Ease.InOutQuart);
        TweenValue(0, 1, FlourishSeconds, t => iCardPackImage.Rotation = 2.5f * t * t * MathF.Sin(20 * MathF.PI * t));
        yield return FlourishSeconds;

        (Exitbt.Active, iCardPackText.Active, Particle1.Active) = (true, false, true);
        ShowNumbers();
        Burst();
        TweenValue(0, 1, 2 * speed, burnt => iCardPackImageDissolve.Amount = burnt).Then(() =>
        {
            iCardPack.Active = false;
            if (speed != 1)
                After(.25f, Exit);
        });
    }

    /// <summary>The purchase names only the card's kind; its numbers have come with the user snapshot since.</summary>
    void ShowNumbers()
    {
        var fresh = QuorPrefs.UCards.Select(json => new CardRecord(json)).Where(card => card.KindId == OpenedCard.cid && card.Level == 1);
        if (fresh.Any())
            OpenedCard.loadCard(fresh.MaxBy(card => card.Index).Json, OpenedCard.color);
    }
}
