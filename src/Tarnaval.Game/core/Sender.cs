namespace Tarnaval.Game.Core;

/// <summary>Sends a screen's requests one at a time: while one is in flight, the next is dropped.</summary>
/// <param name="quiet">For background requests, which raise neither the busy overlay nor the global busy mark.</param>
public sealed class Sender(bool quiet = false)
{
    public bool Busy { get; private set; }

    /// <summary>Hands <paramref name="onReply"/> the reply, a refusal too, with <see cref="Busy"/> already cleared.</summary>
    /// <returns>False when the request was dropped.</returns>
    public bool Send(Form form, Action<Reply> onReply) => Post(form, reply =>
    {
        Busy = false;
        onReply(reply);
    });

    /// <summary>
    /// For an action that changes the player: whatever the reply, it refreshes the user snapshot and stays busy until that
    /// has come too. Only then does <paramref name="afterSync"/> get the action's reply.
    /// </summary>
    /// <param name="form">The action.</param>
    /// <param name="afterSync">Runs with <see cref="Busy"/> cleared.</param>
    /// <param name="atReply">Hears the reply at once; when it answers false, there is no sync and nothing more runs.</param>
    public bool SendAndSync(Form form, Action<Reply> afterSync, Func<Reply, bool>? atReply = null) => Send(form, reply =>
    {
        if (atReply?.Invoke(reply) != false)
            Sync(() => afterSync(reply));
    });

    /// <summary>Refreshes the user snapshot, and is busy until that has come.</summary>
    public void Sync(Action afterSync)
    {
        Busy = true;
        QuorConnect.SyncUserData(
            () =>
            {
                Busy = false;
                afterSync();
            },
            loading: !quiet,
            dropped: () => Busy = false);
    }

    bool Post(Form form, Action<Reply> onReply)
    {
        if (Busy)
            return false;
        Busy = true;
        QuorConnect.POST(form, onReply, loading: !quiet, sendin: !quiet);
        return true;
    }
}
