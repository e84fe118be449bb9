namespace Tarnaval.Game.Core;

public sealed partial class QuorConnect
{
    /// <summary>Reads the user snapshot again, as every screen does after a change.</summary>
    /// <param name="aftersync">Runs when the reply has come, even if it was a refusal and changed nothing.</param>
    /// <param name="loading">Shows the village's busy overlay meanwhile.</param>
    /// <param name="dropped">Runs instead of <paramref name="aftersync"/> when the server answers a bare "ok", which asks for another sync.</param>
    public static void SyncUserData(Action? aftersync = null, bool loading = true, Action? dropped = null) => POST(Form.Action("fsync"), reply =>
    {
        if (reply.Text == "ok")
        {
            SyncUserData();
            dropped?.Invoke();
            return;
        }

        if (UserSnapshot.IsIn(reply))
            UserSnapshot.StoreRefresh(reply);
        aftersync?.Invoke();
    }, loading, sendin: false, expects: reply => reply.Text == "ok" || UserSnapshot.IsIn(reply));
}
