namespace Tarnaval.Game.Ui;

/// <summary>The bridge to push messaging and to the account sign-in, kept for the whole run.</summary>
public sealed class FirebaseManager : Component
{
    /// <summary>Followed by a language's code, it is the topic of that language's players.</summary>
    public const string AllPlayersTopic = "/topics/users";

    public static FirebaseManager? instance => World.Current.Instance<FirebaseManager>();

    static string WebClientIdString => GameSettings.Current.WebClientId;

    IPushMessaging Push => World.Service<IPushMessaging>();

    /// <summary>Signs in and links the account. A sign-in that is cancelled or fails changes nothing.</summary>
    public void GoogleLogin() => World.Service<ISignIn>().SignIn(email =>
    {
        if (email == null)
            return;
        PlayerPrefs.SetString("guid", email);
        QuorConnect.CheckGoogleLogin(email);
    });

    protected override void OnStart()
    {
        Push.CheckDependencies(available =>
        {
            if (!available)
                return;
            Push.Listen(OnTokenReceived, OnMessageReceived);
            Push.FetchToken(KeepToken);
        });
        World.Service<ISignIn>().Configure(new SignInConfiguration(WebClientIdString, RequestEmail: true, RequestIdToken: true));
    }

    /// <summary>A message that comes while the game runs has nobody to call back.</summary>
    static void OnMessageReceived(string message) { }

    static void KeepToken(string? token)
    {
        if (token == null)
            return;
        PlayerPrefs.SetString("gmid", token);
        QuorConnect.SyncFMB(token);
    }

    void OnTokenReceived(string token)
    {
        Push.Subscribe(AllPlayersTopic);
        KeepToken(token);
    }
}
