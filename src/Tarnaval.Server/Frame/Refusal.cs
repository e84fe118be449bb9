namespace Tarnaval.Server;

/// <summary>A text in both languages.</summary>
public sealed record Words(string Fa, string En);

/// <summary>Ends an action: whatever it changed is undone, and the player reads the reason as "errr".</summary>
/// <param name="persian">The reason.</param>
/// <param name="english">Left out where the game must see the Persian words, and translates them itself.</param>
public sealed class Refusal(string persian, string? english = null) : Exception(persian)
{
    public Words Reason { get; } = new(persian, english ?? persian);

    /// <summary>Nothing that this game sends can succeed any more, so it also shows the reason as "errr2", whose only button quits.</summary>
    public bool EndsGame { get; init; }

    public static Refusal Malformed => new("درخواست نامعتبر است", "That request is not valid");

    public static Refusal TopLevel => new("به بالاترین سطح رسیده است", "Already at the highest level");

    /// <summary>The game offers a trip to the shop when it finds the Persian words for "enough" and "coins" or "energy".</summary>
    public static Refusal NoCoins => new("خطا : موجودی سکه شما کافی نیست");

    public static Refusal NoEnergy => new("خطا : انرژی شما کافی نیست");

    public static void Unless(bool allowed, string persian, string english)
    {
        if (!allowed)
            throw new Refusal(persian, english);
    }
}
