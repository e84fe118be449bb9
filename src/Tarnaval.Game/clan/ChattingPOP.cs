/*
 * Builds an empty node, and finds its current instance through World.
 */
namespace Tarnaval.Game.Clan;

// PENDING
public sealed class ChattingPOP : View
{
    public static ChattingPOP? instance => World.Current.Instance<ChattingPOP>();

    protected override Node Build() => new();
}
