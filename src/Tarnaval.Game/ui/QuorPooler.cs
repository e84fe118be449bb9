namespace Tarnaval.Game.Ui;

/// <summary>Keeps copies of one template for short-lived effects. A copy is free while it is hidden, and hides itself when it is done.</summary>
/// <param name="pooledObject">The template.</param>
/// <param name="pooledAmount">The copies that are made when the pool first runs.</param>
/// <param name="willGrow">Whether more are made when none is free.</param>
public sealed class QuorPooler<T>(Func<T> pooledObject, int pooledAmount, bool willGrow = true) : Node where T : Node
{
    readonly List<T> pooledObjects = [];

    /// <summary>The earliest free copy, for the caller to place and show; null when the pool is used up and may not grow.</summary>
    public T? GetPooledObject()
    {
        for (var i = 0; i < pooledObjects.Count; i++)
        {
            if (pooledObjects[i].Destroyed)
                return pooledObjects[i] = Add(pooledObject().Hidden());
            if (!pooledObjects[i].Shown)
                return pooledObjects[i];
        }

        if (!willGrow)
            return null;
        pooledObjects.Add(Add(pooledObject()));
        return pooledObjects[^1];
    }

    protected override void OnStart()
    {
        for (var i = 0; i < pooledAmount; i++)
            pooledObjects.Add(Add(pooledObject().Named("pool-" + pooledObjects.Count).Hidden()));
    }
}
