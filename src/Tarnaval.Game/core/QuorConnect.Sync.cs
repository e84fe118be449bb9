namespace Tarnaval.Game.Core;

public sealed partial class QuorConnect
{
    /// <summary>When the newest snapshot that has been stored first went out, as <see cref="Flight.FirstSent"/> counts.</summary>
    int newestStored;

    /// <summary>Reads the user snapshot again, as every screen does after a change.</summary>
    /// <param name="aftersync">Runs when the reply has come, even if it was a refusal and changed nothing.</param>
    /// <param name="loading">Shows the village's busy overlay meanwhile.</param>
    /// <param name="dropped">Runs instead of <paramref name="aftersync"/> when the server answers a bare "ok", which asks for another sync.</param>
    /// <remarks>
    /// The sync names the analytics events that the game has reported, so that the server may forget them.
    /// Replies may overtake one another on the way: one to a request that went out before that of the snapshot already stored is
    /// older, and is not stored.
    /// </remarks>
    public static void SyncUserData(Action? aftersync = null, bool loading = true, Action? dropped = null)
    {
        if (instace is not { } connect)
            return;
        Flight? flight = null;
        flight = connect.Start(new Flight(null, AnalyticsReplay.Acknowledge(Form.Action("fsync")), reply =>
        {
            if (reply.Resp.Text == "ok")
            {
                SyncUserData();
                dropped?.Invoke();
                return;
            }

            if (UserSnapshot.IsIn(reply) && flight!.FirstSent > connect.newestStored)
            {
                connect.newestStored = flight.FirstSent;
                UserSnapshot.StoreRefresh(reply);
            }

            aftersync?.Invoke();
        }, loading, MarksBusy: false, reply => reply.Text == "ok" || UserSnapshot.IsIn(reply)));
    }
}
