namespace Tarnaval.Server;

/// <summary>
/// One area of the game's rules. The server finds every module in this assembly, routes requests to its static
/// <see cref="ActionAttribute"/> and <see cref="PageAttribute"/> methods, and asks it for its share of the common replies.
/// A module keeps no state: that lives in the <see cref="Realm"/>.
/// </summary>
public abstract class Module
{
    /// <summary>Modules are asked in rising order.</summary>
    public virtual int Order => 0;

    /// <summary>What this area sells for real money. <see cref="Payments"/> prices and grants them, whichever way they are paid.</summary>
    public virtual IEnumerable<Product> Products => [];

    /// <summary>Adds what a new realm starts with.</summary>
    public virtual void Populate(Realm realm) { }

    /// <summary>Gives a new account what it starts with.</summary>
    public virtual void Equip(Request request, StartAs start) { }

    /// <summary>Applies what time has done to the player since their last request. It runs before every action.</summary>
    public virtual void CatchUp(Request request) { }

    /// <summary>Applies what only happens while the player is away. It runs when they open the game, before the first snapshot.</summary>
    public virtual void Welcome(Request request) { }

    /// <summary>Adds to the user snapshot; the player's scalar values go into its section "u".</summary>
    public virtual void Snapshot(Request request, Fields snapshot) { }

    /// <summary>Adds to the settings reply.</summary>
    public virtual void Settings(Request request, Fields settings) { }

    /// <summary>Adds tables to the game configuration.</summary>
    public virtual void Configure(Request request, Fields config) { }

    /// <summary>Says what waits for the player, for the village's red dots and counters.</summary>
    public virtual void Announce(Request request, VillageNews news) { }

    /// <summary>Hears of something that the player has done.</summary>
    public virtual void Notice(Request request, Deed deed, int count) { }

    /// <summary>The sender's account is about to be deleted: removes whatever refers to it.</summary>
    public virtual void Forget(Request request) { }
}

/// <summary>Marks a method <c>static object Name(Request)</c> whose result is the reply's "resp".</summary>
/// <param name="name">The field "cc0d", or for the chat scripts "qkod"; empty for a script that has only one action.</param>
/// <param name="sub">The field "ccto"; <see cref="Any"/> takes every value that no other method does.</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ActionAttribute(string name, string sub = "") : Attribute
{
    public const string Any = "*";

    public string Name => name;

    public string Sub => sub;

    /// <summary>The script below "zdrs/".</summary>
    public string Script { get; init; } = "zd3";

    /// <summary>The device's id is enough, because the game may not have its session yet.</summary>
    public bool BeforeSession { get; init; }
}

/// <summary>Marks a method <c>static HttpAnswer Name(Request)</c> that serves a path below "zdrs/" to anyone.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PageAttribute(string path) : Attribute
{
    public string Path => path;
}
