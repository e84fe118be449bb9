namespace Tarnaval.Server;

public sealed partial class Player
{
    /// <summary>For each offer's product id, the day on which it was last bought.</summary>
    public Dictionary<string, int> OfferDays { get; set; } = [];

    public int RegisterTime { get; set; }

    /// <summary>Whether this sitting has the village's offer slide.</summary>
    public bool SeesOfferSlide { get; set; }
}

/// <summary>A bundle of goods at a friendly price.</summary>
/// <param name="Backdrop">The key of the scene behind its picture.</param>
/// <param name="Emblem">The key of its picture's centrepiece.</param>
sealed record Offer(string Id, Words Name, int Toman, string Backdrop, string Emblem, params Goods[] Contents);

/// <summary>The offers, each of which can be bought once a day.</summary>
sealed class Offers : Module
{
    const string SlideId = "offer-slide";

    /// <summary>With the village's slide the game opens the offers by itself. That is kept for lords who come back, not for a first sitting.</summary>
    const int SlideAge = 6 * Calendar.Hour;

    /// <summary>The first is the main banner's.</summary>
    static readonly Offer[] All =
    [
        new("offer-treasure", new("گنج شاهانه", "Royal treasure"), 199_000, "backdrops/stars", "chests/royal-open",
            Item.Coins.Times(60_000), Item.Crystal.Times(1000), Item.GoldToken.Times(3)),
        new("offer-builder", new("بار معمار", "Builder's load"), 49_000, "backdrops/bazaar", "packs/wood-5",
            Item.Wood.Times(6000), Item.Wheat.Times(6000), Item.Brick.Times(30)),
        new("offer-hero", new("توشه پهلوان", "Hero's supplies"), 99_000, "backdrops/clan-hall", "chests/gold-open",
            Item.SilverToken.Times(6), Item.MagicPowder.Times(1500), Item.WarScroll.Times(30)),
        new("offer-smith", new("صندوق آهنگر", "Smith's chest"), 49_000, "backdrops/lair", "chests/silver-open",
            Item.Iron.Times(30), Item.Ore.Times(200), Item.Whetstone.Times(60)),
        new("offer-magus", new("انبان مغ", "Magus's satchel"), 99_000, "backdrops/cave", "chests/gift-open",
            Item.Elixir.Times(25), Item.FireEssence.Times(25), Item.Pearl.Times(5)),
    ];

    /// <summary>Each picture with Latin and with Persian digits.</summary>
    static readonly Dictionary<(string Id, bool Persian), Lazy<HttpAnswer>> Drawn = new(
        All.SelectMany(offer => ((bool[])[false, true]).Select(persian => KeyValuePair.Create(
            (offer.Id, persian), new Lazy<HttpAnswer>(() => offer == All[0] ? OfferPictures.Poster(offer, persian) : OfferPictures.Strip(offer, persian))))))
    {
        [(SlideId, false)] = new(() => OfferPictures.Slide(All[0])),
        [(SlideId, true)] = new(() => OfferPictures.Slide(All[0])),
    };

    public override IEnumerable<Product> Products => All.Select(offer => new Product(offer.Id, offer.Name, offer.Toman, request =>
    {
        request.Player.Give(offer.Contents);
        request.Player.OfferDays[offer.Id] = Calendar.DayOf(request.Now);
    }));

    public override void Equip(Request request, StartAs start) => request.Player.RegisterTime = request.Now;

    public override void Welcome(Request request) =>
        request.Player.SeesOfferSlide = request.Player.TutorialStep >= Tutorial.Over && request.Now - request.Player.RegisterTime >= SlideAge;

    public override void Snapshot(Request request, Fields snapshot)
    {
        var (player, groups) = (request.Player, snapshot.Section("ofs"));
        groups["M"] = Describe(request, All[0], "time", request.Say(All[0].Name) + "  {0}");
        groups["B"] = All.Skip(1).Select(offer => Describe(request, offer, "text", request.Say(offer.Name))).ToList();
        if (player.SeesOfferSlide)
            groups["H"] = new { itm = SlideId, img = PictureLink(request, SlideId) };
    }

    [Action("getofffz")]
    static object Check(Request request)
    {
        var offer = All.FirstOrDefault(offer => offer.Id == request.Text("itm")) ?? throw new Refusal("این پیشنهاد به پایان رسیده است", "That offer has ended");
        Refusal.Unless(!IsSold(request, offer), "این پیشنهاد را امروز خریده‌اید", "You have already bought that offer today");
        return "okb";
    }

    [Page("offer")]
    static HttpAnswer Picture(Request request) =>
        Drawn.GetValueOrDefault((request.Optional("itm"), request.Language != "en"))?.Value ?? HttpAnswer.Text("Not found", 404);

    static object Describe(Request request, Offer offer, string type, string top) =>
        new { itm = offer.Id, img = PictureLink(request, offer.Id), tim = Calendar.EndOfDay(request.Now), sol = IsSold(request, offer) ? 1 : 0, type, top };

    static string PictureLink(Request request, string id) => $"{request.Folder}offer?ln={request.Language}&itm={id}";

    static bool IsSold(Request request, Offer offer) => request.Player.OfferDays.GetValueOrDefault(offer.Id) == Calendar.DayOf(request.Now);
}
