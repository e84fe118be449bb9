namespace Tarnaval.Server;

/// <summary>The what-is-new notice. Its button takes the place of the daily bonus's, so it only shows on a day when there is no bonus left to fetch.</summary>
sealed class WhatIsNew : Module
{
    const int StoreLook = 0, ReadMoreLook = 2;

    static readonly Words Text = new(
        "سرورم ، دروازه‌های ترنوال باز شد!\n\n• شش سرزمین و شصت نبرد در نقشه\n• چهار غار پر از گنج و دیو آخر هفته\n• اتحادها ، با برج و آسیاب و دیو خودشان\n• سه صندوق تازه در کنار دهکده",
        "My lord, the gates of Tarnaval are open!\n\n• Six lands and sixty battles on the map\n• Four caves of treasure, and the weekend giant\n• Clans, with a tower, a mill and a giant of their own\n• Three new chests beside the village");

    /// <summary>Last, for the address of the help page.</summary>
    public override int Order => 100;

    public override void Settings(Request request, Fields settings)
    {
        var bonusDue = request.Gather<VillageNews>((module, news) => module.Announce(request, news)).DailyBonus;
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
            btshow = bonusDue ? 0 : 1,
            bnshow = 1,
        };
    }
}
