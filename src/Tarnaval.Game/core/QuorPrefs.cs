using System.Runtime.CompilerServices;

namespace Tarnaval.Game.Core;

/// <summary>The session store: what the server has said in this run, under the server's own short keys. Nothing in it is saved.</summary>
public sealed class QuorPrefs : Component
{
    const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    readonly Dictionary<string, string?> StringStore = [];
    readonly Dictionary<string, int> IntStore = [];
    readonly Dictionary<string, float> FloatStore = [];
    readonly Dictionary<string, bool> BoolStore = [];
    readonly Dictionary<string, Json> records = [];
    readonly Dictionary<string, string> storePrices = [];
    readonly Dictionary<string, Sprite?> offerPictures = [];

    public static QuorPrefs? instace => World.Current.Instance<QuorPrefs>();

    /// <summary>The translation table.</summary>
    public static Json GCL { get => Record(); set => Keep(value); }

    /// <summary>The game configuration: every table of the game.</summary>
    public static Json GC { get => Record(); set => Keep(value); }

    /// <summary>The player's cards; see <see cref="CardRecord"/>.</summary>
    public static Json UCards { get => Record(); set => Keep(value); }

    /// <summary>The player's item counts; see <see cref="ItemCount"/>.</summary>
    public static Json UItems { get => Record(); set => Keep(value); }

    /// <summary>The player's gear: for each category's key, the counts by level.</summary>
    public static Json UGears { get => Record(); set => Keep(value); }

    /// <summary>The guided task of the task bar.</summary>
    public static Json Task { get => Record(); set => Keep(value); }

    /// <summary>The offers, in the groups "M", "H" and "B".</summary>
    public static Json Offs { get => Record(); set => Keep(value); }

    /// <summary>The opponent of the coming battle.</summary>
    public static Json WarUser { get => Record(); set => Keep(value); }

    /// <summary>The player's team in the coming battle, by colour letter.</summary>
    public static Json UserWarCards { get => Record(); set => Keep(value); }

    /// <summary>The battle data of the coming battle.</summary>
    public static Json Ar12 { get => Record(); set => Keep(value); }

    /// <summary>The floors of the coming cave run.</summary>
    public static Json FloorData { get => Record(); set => Keep(value); }

    /// <summary>The switches and prices of the ways to pay.</summary>
    public static Json SWBank { get => Record(); set => Keep(value); }

    /// <summary>The what-is-new notice.</summary>
    public static Json NewUp { get => Record(); set => Keep(value); }

    /// <summary>The background colours of chat messages.</summary>
    public static Json chatmessbg { get => Record(); set => Keep(value); }

    /// <summary>The colours that the battle board starts with.</summary>
    public static Json korfiasd { get => Record(); set => Keep(value); }

    /// <summary>The store's price text for each product id, in lower case.</summary>
    public static Dictionary<string, string> IAProds => Store.storePrices;

    /// <summary>The offers' pictures; an empty entry is being downloaded.</summary>
    public static Dictionary<string, Sprite?> OffersSprites => Store.offerPictures;

    /// <summary>The server's clock in seconds, which every countdown is measured against.</summary>
    public static int ServerTime => GetInt("time");

    static QuorPrefs Store => instace ?? throw new InvalidOperationException("The session store is made in the splash scene.");

    public static string? GetString(string key) => Store.StringStore.GetValueOrDefault(key);

    /// <summary><see cref="GetString"/>, with the empty text for an absent key.</summary>
    public static string GetText(string key) => GetString(key) ?? "";

    public static int GetInt(string key) => Store.IntStore.GetValueOrDefault(key);

    public static float GetFloat(string key) => Store.FloatStore.GetValueOrDefault(key);

    public static bool GetBool(string key) => Store.BoolStore.GetValueOrDefault(key);

    public static void SetString(string key, string? val) => Store.StringStore[key] = val;

    public static void SetInt(string key, int val) => Store.IntStore[key] = val;

    public static void SetFloat(string key, float val) => Store.FloatStore[key] = val;

    public static void SetBool(string key, bool val) => Store.BoolStore[key] = val;

    public static int ItemCount(int item) => UItems["it" + item].Int;

    /// <summary>A random text of letters.</summary>
    public static string RNS(int length) => World.Current.Random.GetString(Letters, length);

    /// <summary>Stores the members with these names, given with spaces between them, as integers under the same keys.</summary>
    public static void CopyInts(Json from, string keys) => Array.ForEach(keys.Split(' '), key => SetInt(key, from[key].Int));

    public static void CopyFloats(Json from, string keys) => Array.ForEach(keys.Split(' '), key => SetFloat(key, from[key].Float));

    public static void CopyTexts(Json from, string keys) => Array.ForEach(keys.Split(' '), key => SetString(key, from[key].Exists ? from[key].Text : null));

    static Json Record([CallerMemberName] string name = "") => instace?.records.GetValueOrDefault(name) ?? Json.None;

    static void Keep(Json value, [CallerMemberName] string name = "") => Store.records[name] = value;
}
