/*
 * Builds an empty node; its click method does nothing and its sequence yields nothing.
 */
namespace Tarnaval.Game.Guidance;

// PENDING
public sealed class QUORHelp : View
{
    public static QUORHelp? instance => World.Current.Instance<QUORHelp>();

    public void FreeClick() { }

    public IEnumerable<Wait> backToHome2() => [];

    protected override Node Build() => new();
}
