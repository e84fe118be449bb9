namespace Tarnaval.Engine;

/// <summary>A behaviour that is attached to a node with <see cref="Fluent.With"/> and lives as long as the node.</summary>
public abstract class Component : Behaviour
{
    Node? owner;

    public sealed override Node Node => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    internal void AttachTo(Node node) => owner = node;
}
