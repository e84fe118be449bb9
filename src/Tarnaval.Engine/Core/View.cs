namespace Tarnaval.Engine;

/// <summary>A node that is made from a template: every <c>new</c> builds one more copy of it.</summary>
public abstract class View : Node
{
    protected View() => Add(Build());

    /// <summary>
    /// Builds the children and assigns the fields that point at them. It runs before the derived constructor's body
    /// and before an object initializer, so it can rely on field initializers and primary-constructor parameters only.
    /// </summary>
    protected abstract Node Build();
}
