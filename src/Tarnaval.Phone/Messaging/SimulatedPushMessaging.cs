namespace Tarnaval.Phone;

/// <summary>Keeps a made-up token and the subscribed topics in the data folder. No message ever comes.</summary>
public sealed class SimulatedPushMessaging(SimulatedPhone phone) : IPushMessaging
{
    const string TokenKey = "pushToken";

    readonly Kept<string> topics = new(phone.Memory, "topics");
    Action<string>? listener;

    public bool Available { get; set; } = true;

    public bool FetchFails { get; set; }

    public string Token => phone.Memory.GetString(TokenKey);

    public IReadOnlyList<string> Topics => topics.Items;

    public void CheckDependencies(Action<bool> done) => phone.Answer(() => done(Available));

    public void Listen(Action<string> tokenReceived, Action<string> messageReceived)
    {
        listener = tokenReceived;
        if (Token == "")
            RefreshToken();
        else
            Announce();
    }

    public void FetchToken(Action<string?> done) => phone.Answer(() => done(FetchFails || Token == "" ? null : Token));

    public void Subscribe(string topic) => topics.Add(topic, replaces: old => old == topic);

    /// <summary>Gives the device a new token, as the real service does now and then.</summary>
    public void RefreshToken()
    {
        phone.Memory.SetString(TokenKey, $"simulated:{Guid.NewGuid():N}");
        Announce();
    }

    void Announce() => phone.Answer(() => listener?.Invoke(Token));
}
