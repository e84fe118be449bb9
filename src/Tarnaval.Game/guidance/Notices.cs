namespace Tarnaval.Game.Guidance;

/// <summary>Says that the device has no network. The next probe that succeeds closes it.</summary>
public sealed class NoInternetPopup : QuorPopup
{
    /// <summary>It closes even while an action is in flight: that action is what it was waiting for.</summary>
    public override void Exit() => Dismiss();

    protected override Node Build() => Notice.Window(
        Kit.Title("اتصال برقرار نیست"), null, Kit.Icon("no-network").Pulsing(),
        Notice.Text("اینترنت خود را بررسی کنید. با وصل شدن آن ، بازی خودش ادامه می دهد."));
}

/// <summary>Ends the start-up while the server is being worked on.</summary>
public sealed class MaintainPopup : QuorPopup
{
    /// <summary>The server's message.</summary>
    Label txx = null!;

    protected override void OnStart()
    {
        base.OnStart();
        txx.Text = QuorPlugins.Farsi(QuorPrefs.GetText("maint"));
    }

    protected override Node Build() => Notice.Window(Kit.Title("تعمیرات سرور"), Exit, Kit.Icon("maintenance"), txx = Notice.Text());
}

/// <summary>Ends the start-up of a version that the server no longer serves.</summary>
public sealed class UpdatePopup : QuorPopup
{
    public static void OpenAppBazaar() => QuorConnect.DirectAppUpdate(QuorPrefs.GetText("cstor"));

    protected override Node Build() => Notice.Window(
        Kit.Title("نسخه جدید"), null, Kit.Icon("update"),
        Notice.Text("سرورم ، این نسخه از بازی قدیمی شده است. برای ادامه ، بازی را بروزرسانی کنید."),
        Kit.Button("بروزرسانی", OpenAppBazaar).Width(248));
}

/// <summary>Ends the start-up of a banned account.</summary>
public sealed class BanPopup : View
{
    protected override Node Build() => Notice.Window(
        Kit.Title("حساب مسدود است"), null, Kit.Icon("ban"),
        Notice.Text("این حساب به دلیل زیر پا گذاشتن قوانین بازی مسدود شده است. اگر اشتباهی رخ داده ، با پشتیبانی تماس بگیرید."),
        Kit.Button("خروج از بازی", World.Quit, Tone.Red).Width(248));
}

/// <summary>Holds the start-up until the player has read that the device was reset and that a new account begins on it.</summary>
public sealed class DeviceResetPopup(Action goOn) : QuorPopup
{
    public void GoOn()
    {
        Dismiss();
        goOn();
    }

    protected override Node Build() => Notice.Window(
        Kit.Title("دستگاه از نو آغاز شد"), null, Kit.Icon("phone"),
        Notice.Text(
            "حافظه این دستگاه آسیب دیده بود و نسخه سالمی از آن نمانده بود ، پس دستگاه از نو آغاز شد و حساب تازه‌ای می‌سازد. اگر حساب پیشین به Gmail وصل بود ، در تنظیمات آن را بازیابی کنید."),
        Kit.Button("ادامه", GoOn).Width(248));
}
