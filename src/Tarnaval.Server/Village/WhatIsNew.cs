namespace Tarnaval.Server;

/// <summary>The what-is-new notice. Its button takes the place of the daily bonus's, so it only shows on a day when there is no bonus left to fetch.</summary>
sealed class WhatIsNew : Module
{
    const int StoreLook = 0, ReadMoreLook = 2;

    static readonly Words Text = new(
        """
        سرورم ، دروازه‌های ترنوال باز شد و این‌ها چشم به راه شماست:

        • شش سرزمین و شصت نبرد در نقشه
        • چهار غار پر از گنج ، و دیو آخر هفته
        • غارت دهکده‌های دیگر ، با لیگ‌های هفتگی
        • اتحادها ، با برج و آسیاب و دیو خودشان
        • مسابقه پرچم ، راه ستاره‌ها و بازار سیاه
        • سه صندوق جایزه در کنار دهکده
        """,
        """
        My lord, the gates of Tarnaval are open:

        • Six lands and sixty battles on the map
        • Four caves, and the weekend giant
        • Raids, with weekly leagues
        • Clans, with a tower, a mill and a giant
        • The flag match and the star paths
        • Three reward chests beside the village
        """);

    /// <summary>Last, for the address of the help page.</summary>
    public override int Order => 100;

    public override void Settings(Request request, Fields settings)
    {
        var help = settings.GetValueOrDefault("helpp") as string ?? "";
        settings["newup"] = new
        {
            tit = request.Say("تازه‌های ترنوال", "What is new"),
            sub = request.Say("نخستین نسخه", "The first edition"),
            desc = request.Say(Text),
            lr = 0,
            tr = 0,
            upbt1 = (object[])[1, StoreLook, request.Optional("cstore")],
            upbt2 = (object[])[help == "" ? 0 : 1, ReadMoreLook, help],
            btshow = DailyBonus.HasGift(request) ? 0 : 1,
            bnshow = 1,
        };
    }
}
