namespace Tarnaval.Phone;

/// <summary>A notification that is shown once, <paramref name="DelaySeconds"/> after it was scheduled.</summary>
public sealed record LocalNotification(string Identifier, string Title, string Body, string LargeIcon, int DelaySeconds);

public interface INotifications
{
    /// <summary>Asks for alerts, badges and sounds, and registers for remote notifications.</summary>
    void RequestPermission();

    /// <summary>It takes the place of an earlier one with the same identifier.</summary>
    void Schedule(LocalNotification notification);

    void RemoveAllDelivered();
}
