namespace Tarnaval.Phone;

public interface IPushMessaging
{
    /// <summary>Prepares the service, and answers whether it is available.</summary>
    void CheckDependencies(Action<bool> done);

    /// <summary>Sets who hears of the device's token, now and whenever it changes, and of incoming messages.</summary>
    void Listen(Action<string> tokenReceived, Action<string> messageReceived);

    /// <summary>Answers null when the token cannot be had.</summary>
    void FetchToken(Action<string?> done);

    void Subscribe(string topic);
}
