namespace Tarnaval.Game.Ui;

/// <summary>Turns the ids, indexes and names that the server sends into pictures. An unknown one gives a neutral picture.</summary>
public static class AssetManager
{
    public const int AvatarCount = 16;

    /// <summary>By avatar index.</summary>
    public static readonly Registry<int, Sprite> Avatar = Folder<int>("avatars/");

    /// <summary>Card portraits by card kind id.</summary>
    public static readonly Registry<int, Sprite> PicCards = Folder<int>("portraits/");

    /// <summary>Animated card portraits by card kind id.</summary>
    public static readonly Registry<int, Clip?> CClipz = new(Sprites.Portrait);

    /// <summary>The items of the cards' upgrade tracks, by track item id.</summary>
    public static readonly Registry<int, Sprite> PicItemz = Folder<int>("tracks/");

    /// <summary>Goods by item index.</summary>
    public static readonly Registry<int, Sprite> GItemz = Folder<int>("items/");

    /// <summary>The locks of the upgrade tracks, by name.</summary>
    public static readonly Registry<string, Sprite> PicCardItemsOverlays = Folder<string>("overlays/");

    /// <summary>By gear id: the category's digit followed by the level.</summary>
    public static readonly Registry<string, Sprite> GearSprites = Folder<string>("gear/");

    /// <summary>Interface pictures by the names that the server and the screens know them by.</summary>
    public static readonly Registry<string, Sprite> UniImagez = new(name => Sprites.Get(name switch
    {
        "g" or "r" or "b" or "y" or "o" or "p" => "gems/" + name,
        "hC" => "icons/attack",
        "dC" => "icons/defence",
        "jC" => "icons/health",
        "skill" => "icons/skill",
        ['G', 'e', 'a', 'r', 'I', 't', 'e', 'm', var category] => "gear/slot-" + category,
        ['l', .. var league] => "leagues/" + league,
        _ => "gear/" + name,
    }));

    static Registry<TKey, Sprite> Folder<TKey>(string prefix) => new(key => Sprites.Get(prefix + key));

    public sealed class Registry<TKey, TValue>(Func<TKey, TValue> find)
    {
        public TValue this[TKey key] => find(key);
    }
}
