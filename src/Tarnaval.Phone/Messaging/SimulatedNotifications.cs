namespace Tarnaval.Phone;

public sealed record ScheduledNotification(LocalNotification Notification, DateTimeOffset Due);

/// <summary>Keeps the notifications in the data folder. One counts as delivered once it is due; none is ever shown.</summary>
public sealed class SimulatedNotifications(Preferences memory, TimeProvider time) : INotifications
{
    readonly Kept<ScheduledNotification> kept = new(memory, "notifications");

    public bool PermissionAsked { get; private set; }

    public IReadOnlyList<ScheduledNotification> All => kept.Items;

    public void RequestPermission() => PermissionAsked = true;

    public void Schedule(LocalNotification notification) => kept.Add(
        new(notification, time.GetUtcNow().AddSeconds(notification.DelaySeconds)), replaces: old => old.Notification?.Identifier == notification.Identifier);

    public void RemoveAllDelivered() => kept.Remove(scheduled => scheduled.Due <= time.GetUtcNow());
}
