/*
 * Creates the simulated services and registers each with the game's world under its interface. One
 * object serves both sides: what a test sets on a property here is what the game meets through the
 * interface. The constructor calls ProvideServices last, and until then the properties are null
 * despite their types.
 */
namespace Tarnaval.Phone;

// The game sees each service through its interface; a test steers and reads the simulation behind it.
public sealed partial class SimulatedPhone
{
    public SimulatedAdMediation AdMediation { get; private set; } = null!;

    public SimulatedAdNetwork AdNetwork { get; private set; } = null!;

    public SimulatedAdvertisingId AdvertisingId { get; private set; } = null!;

    public SimulatedAnalytics Analytics { get; private set; } = null!;

    public SimulatedIntents Intents { get; private set; } = null!;

    public SimulatedNotifications Notifications { get; private set; } = null!;

    public SimulatedPlatformBilling PlatformBilling { get; private set; } = null!;

    public SimulatedPushMessaging Push { get; private set; } = null!;

    public SimulatedSignIn SignIn { get; private set; } = null!;

    public SimulatedStoreBilling StoreBilling { get; private set; } = null!;

    public SimulatedWebViews WebViews { get; private set; } = null!;

    /// <summary>
    /// Needs Game and Memory to be set already: the push service, for one, reads the phone's Memory
    /// while it is being constructed. A new service needs both its property and its line here.
    /// </summary>
    void ProvideServices(PhoneOptions options)
    {
        Game.Provide<IAdMediation>(AdMediation = new(this));
        Game.Provide<IAdNetwork>(AdNetwork = new(this));
        Game.Provide<IAdvertisingId>(AdvertisingId = new(Memory));
        Game.Provide<IAnalytics>(Analytics = new(Memory));
        Game.Provide<IIntents>(Intents = new(options.Browser));
        Game.Provide<INotifications>(Notifications = new(Memory, options.Time));
        Game.Provide<IPlatformBilling>(PlatformBilling = new(this));
        Game.Provide<IPushMessaging>(Push = new(this));
        Game.Provide<ISignIn>(SignIn = new(this));
        Game.Provide<IStoreBilling>(StoreBilling = new(this));
        Game.Provide<IWebViews>(WebViews = new(Game, options.DataFolder));
    }
}
