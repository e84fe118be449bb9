namespace Tarnaval.Game.Core;

// The notifications that call a player back when the game stays closed.
public sealed partial class SplashManager
{
    const int SecondsPerDay = 86400, EveningHour = 21;

    /// <summary>Counted from the moment of scheduling.</summary>
    static readonly (int Id, int Days)[] Reminders = [(12517, 1), (12527, 2), (12537, 3), (12557, 5), (12577, 7), (12587, 10), (12597, 15), (12598, 22)];

    /// <summary>Counted from this evening.</summary>
    static readonly (int Id, int Days)[] EveningReminders = [(12617, 1), (12627, 2), (12647, 4), (12667, 6), (12687, 9), (12697, 12), (12698, 17)];

    static readonly (string Title, string Text)[] ReminderMessages =
    [
        ("جایزه روزانه", "سرورم، جایزه روزانه را برداشت کنید"),
        ("ترنوال", "سرورم، مردم دهکده دلتنگ شما هستند"),
    ];

    static readonly (string Title, string Text) EveningMessage = ("جایزه روزانه", "سرورم، جایزه روزانه در حال از دست رفتن است");

    /// <summary>Schedules all of them anew; their fixed ids replace those of the last start.</summary>
    public void SetNotifs()
    {
        foreach (var (id, days) in Reminders)
            Schedule(id, days * SecondsPerDay, ReminderMessages[World.Random.Next(ReminderMessages.Length)]);
        var now = World.Service<IDevice>().LocalTime;
        var untilEvening = (int)Math.Round((now.Date.AddHours(EveningHour) - now).TotalSeconds);
        foreach (var (id, days) in EveningReminders)
            Schedule(id, untilEvening + days * SecondsPerDay, EveningMessage);
    }

    void Schedule(int id, int delay, (string Title, string Text) message) =>
        Run(QuorPlugins.SetNotif(id, delay, QuorConnect.GetLang(message.Title), QuorConnect.GetLang(message.Text)));
}
