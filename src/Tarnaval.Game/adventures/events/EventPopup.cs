namespace Tarnaval.Game.Adventures;

/// <summary>An event whose progress only the server knows: it loads that, shows it, and loads it again after every collect.</summary>
/// <param name="module">The server's module.</param>
public abstract class EventPopup(string module) : QuorPopup
{
    /// <summary>The state is being loaded, so the steps on offer may be out of date.</summary>
    bool loading;

    /// <summary>Asks for the event's state, whatever else is in flight.</summary>
    public void Load()
    {
        loading = true;
        QuorConnect.POST(Form.Action(module, "gdada"), reply =>
        {
            loading = false;
            if (!Destroyed)
                Fill(reply);
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        Load();
    }

    /// <summary>Draws a reply. One without steps, as a refusal is, must leave the popup as it was.</summary>
    protected abstract void Fill(Json state);

    /// <param name="action">The module's collect action.</param>
    /// <param name="step">The index of the step.</param>
    /// <param name="celebrate">Runs unless the server has refused.</param>
    protected void CollectStep(string action, string step, Action celebrate)
    {
        if (loading)
            return;
        SendAndSync(Form.Action(module, action).Add("coln", step), reply =>
        {
            Load();
            if (!reply.Accepted)
                return;
            celebrate();
            GamesManager.instance?.LoadBBadgeData();
        });
    }
}
