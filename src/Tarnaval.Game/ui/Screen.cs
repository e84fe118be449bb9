namespace Tarnaval.Game.Ui;

/// <summary>A view that talks to the server, one request at a time.</summary>
public abstract class Screen : View
{
    readonly Sender sender = new();
    bool drawn;

    /// <summary>One of this screen's requests is in flight.</summary>
    public bool sending => sender.Busy;

    protected override void OnDraw(Painter painter)
    {
        if (!drawn)
            Survey.MakeSideBySide(Children, painter);
        drawn = true;
    }

    /// <inheritdoc cref="Sender.Send"/>
    protected bool Send(Form form, Action<Reply> onReply) => sender.Send(form, onReply);

    /// <inheritdoc cref="Sender.SendAndSync"/>
    protected bool SendAndSync(Form form, Action<Reply> afterSync, Func<Reply, bool>? atReply = null) => sender.SendAndSync(form, afterSync, atReply);

    /// <inheritdoc cref="Sender.Sync"/>
    protected void Sync(Action afterSync) => sender.Sync(afterSync);

    /// <summary>Asks for something to show. A refusal, or a reply that is no record or list, keeps what was drawn.</summary>
    protected bool Fetch(Form form, Action<Json> draw) => Send(form, reply =>
    {
        if (reply.Accepted && (reply.Resp.IsObject || reply.Resp.IsArray) && !Destroyed)
            draw(reply.Resp);
    });
}
