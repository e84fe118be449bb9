using System.Globalization;

namespace Tarnaval.Game.Shop;

// A paid purchase stays in a list on disk until the server has answered for it.
public sealed partial class QuorPurchaseHandler
{
    /// <summary>The persisted list: records of the token "tk", the product "id" and the state "st".</summary>
    const string PendingKey = "buys";

    const string Pending = "pending";

    /// <summary>A validation is in flight, or one has had an answer that asking again would not change.</summary>
    bool verifyingOne;

    /// <summary>The waiting toast.</summary>
    Toaster? toster => World.Instance<Toaster>();

    public static void AddBuys(string tk, string id, string st) => WriteBuys([.. ReadBuys(), Json.Object(("tk", tk), ("id", id), ("st", st))]);

    public static void DeleteBuy(string tk)
    {
        var buys = ReadBuys();
        buys.Remove(Find(buys, tk));
        WriteBuys(buys);
    }

    public static void UpdateBuy(string tk, string st)
    {
        var buys = ReadBuys();
        Find(buys, tk)["st"] = st;
        WriteBuys(buys);
    }

    public static bool isinBuys(string tk) => Find(ReadBuys(), tk).Exists;

    /// <summary>Asks the validation script about one purchase, without the server client's fields, probe and retries.</summary>
    public void ValidateBuy(string token, string itemID)
    {
        var device = World.Service<IDevice>();
        var form = new Form().Add("kuzer", device.Id).Add("package", GameSettings.Current.ApplicationId).Add("product", itemID)
            .Add("tokenid", token).Add("usid", QuorPrefs.GetInt("uid")).Add("store", QuorConnect.storeText);
        verifyingOne = true;
        HttpReply? reply = null;
        var hour = device.LocalTime.ToString("yyMMddHH", CultureInfo.InvariantCulture);
        World.Service<IHttp>().Post($"{QuorConnect.SURL3}?tb={hour}", form.Fields, answer => reply = answer);
        Run(WaitForValidate());
        if (toster == null)
            World.Find(SceneNames.TopCanvas)?.Add(new Toaster());

        IEnumerable<Wait> WaitForValidate()
        {
            yield return Wait.Until(() => reply != null);
            var answer = Json.Parse(reply!.Text);
            if (answer["status"].IsText)
                Conclude(answer["status"].Text, answer["tk"].Text);
            else
                verifyingOne = false;
        }
    }

    static Json Find(List<Json> buys, string token) => buys.Find(buy => buy["tk"].Text == token) ?? Json.None;

    /// <summary>A list that is damaged is kept under another key, and whatever can still be read of it goes on.</summary>
    static List<Json> ReadBuys()
    {
        var text = PlayerPrefs.GetString(PendingKey);
        var list = Json.Parse(text);
        var buys = list.Where(buy => buy["tk"].IsText && buy["id"].IsText).ToList();
        if (text == "" || (list.IsArray && buys.Count == list.Count))
            return buys;
        var spare = Enumerable.Range(1, int.MaxValue).Select(number => $"{PendingKey}-damaged-{number}").First(key => !PlayerPrefs.HasKey(key));
        PlayerPrefs.SetString(spare, text);
        WriteBuys(buys);
        return buys;
    }

    static void WriteBuys(List<Json> buys)
    {
        PlayerPrefs.SetString(PendingKey, Json.Array(buys).ToString());
        PlayerPrefs.Save();
    }

    /// <summary>A purchase that is already waiting would only come back as a duplicate, which the player reads as a failure.</summary>
    static void Record(Purchase paid)
    {
        if (!isinBuys(paid.Token))
            AddBuys(paid.Token, paid.ProductId, Pending);
    }

    /// <summary>Starts the repeating check.</summary>
    void Startt() => Every(2, buysChecker, first: 1);

    void buysChecker()
    {
        if (verifyingOne)
            return;
        var buys = ReadBuys();
        if (buys.Find(buy => buy["st"].Text == Pending) is { } oldest)
            ValidateBuy(oldest["tk"].Text, oldest["id"].Text);
        else if (buys.Count == 0)
            toster?.Destroy();
    }

    void Conclude(string status, string token)
    {
        // The record goes last: a game that ends in between asks again, and consumes on "duplicate".
        var atStore = status == "duplicate" || (status == "ok" && QuorPrefs.GetText("buyf") is "baz" or "myk");
        if (atStore && Find(ReadBuys(), token)["id"] is { Exists: true } product)
            StoreBilling.Consume(product.Text);
        if (status is "ok" or "invalid" or "duplicate")
        {
            DeleteBuy(token);
            verifyingOne = false;
        }

        PlayerPrefs.SetString("item", NoItem);
        toster?.Destroy();
        ShopPopup.instance?.query = false;
        if (status == "ok")
        {
            Confirm();
            return;
        }

        QuorPlugins.ShowToast("پرداخت شما با خطا همراه بود");
        // A server that does not say whose token it was may have credited this player by a request whose answer was lost.
        if (status == "duplicate")
            ShowGoods();
    }
}
