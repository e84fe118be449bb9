/*
 * Shows four entrances side by side and lets the server's reply decide how each one stands. Build
 * makes the tiles, then OnStart fetches the entries and hands them to the tiles by position, so
 * the reply's order is part of the contract. A click goes through an Enter_ method to Enter, which
 * asks the tile before it opens anything.
 */
namespace Tarnaval.Game.Adventures;

/// <summary>The events hub: the way to the flag match, the two star paths and the black market. The server says which are open.</summary>
public sealed class EventsPopup : QuorPopup
{
    /// <summary>The entrances; the first is the flag match's.</summary>
    ModeTile Parcham = null!, PathStar4 = null!, PathStar5 = null!, BMarket = null!;

    /// <summary>The flag of the match's current colour.</summary>
    Picture ParchamIm = null!;

    public static EventsPopup? instance => World.Current.Instance<EventsPopup>();

    public void Enter_FlagMatch() => Enter(Parcham, QuorPlugins.ShowFlagMatchPopup);

    public void Enter_PathStar4() => Enter(PathStar4, QuorPlugins.ShowFourStarPathPopup);

    public void Enter_PathStar5() => Enter(PathStar5, QuorPlugins.ShowFiveStarPathPopup);

    public void Enter_BlackMarket() => Enter(BMarket, QuorPlugins.ShowBlackMarketPopup);

    protected override void OnStart()
    {
        base.OnStart();
        this.Rehearse(() => new FourStarPathPopup(), () => new FiveStarPathPopup());
        // Entries 0 to 2 belong to the flag match, the four-star path and the five-star path, in
        // the order of the array below; reordering it would show one event's state on another's
        // tile.
        Fetch(Form.Action("eventot", "data"), entries =>
        {
            foreach (var (index, tile) in ((ModeTile[])[Parcham, PathStar4, PathStar5]).Index())
                tile.Show(new EventEntry(entries[index]), QuorPlugins.SecToTime);
            // The fourth entry is shown without a time formatter, which is why it stays out of the
            // loop.
            BMarket.Show(new EventEntry(entries[3]));
            // Only these six letters name a flag; any other text leaves the picture as it was
            // instead of asking for an unknown sprite.
            if (entries[0]["flg"].Text is "g" or "r" or "b" or "y" or "o" or "p")
                ParchamIm.Sprite = Sprites.Get("flags/" + entries[0]["flg"].Text);
        });
    }

    protected override Node Build()
    {
        // The tile has to exist before the flag can be added to its button's face.
        Parcham = new ModeTile("modes/flag-match", "مسابقه پرچم", Enter_FlagMatch);
        ParchamIm = Parcham.Button.Face.Add(new Picture().Size(90, 120).At(Align.TopLeft, 12, -8).Mirrored().Bobbing(4));
        return Kit.Window(Kit.Title("رویدادها"), Exit, 1240, 600, Kit.Row(
            Entrance(0, Parcham, "هر روز یک رنگ! با کارت‌های آن بجنگید و پارچه پرچم ببرید."),
            Entrance(1, PathStar4 = new ModeTile("modes/four-star", "مسیر چهار ستاره", Enter_PathStar4), "پله به پله از جزیره‌های آسمان هدیه بردارید."),
            Entrance(2, PathStar5 = new ModeTile("modes/five-star", "مسیر پنج ستاره", Enter_PathStar5), "راه کاخ زرین تنها به روی بزرگ‌ترین پهلوانان باز است."),
            Entrance(3, BMarket = new ModeTile("modes/black-market", "بازار سیاه", Enter_BlackMarket),
                "کالاهای کمیابی که در هیچ دکانی پیدا نمی‌شود.")).Gap(16));
    }

    /// <summary>
    /// The delay grows with the place, so the four entrances follow one another at 0, .06, .12 and
    /// .18.
    /// </summary>
    static Stack Entrance(int place, ModeTile tile, string blurb) =>
        Kit.Column(tile, Kit.Panel(Kit.Paragraph(blurb)).Height(120)).Entering(EffectType.ToTop, .06f * place);

    static void Enter(ModeTile tile, Action open)
    {
        if (tile.Admits())
            open();
    }
}
