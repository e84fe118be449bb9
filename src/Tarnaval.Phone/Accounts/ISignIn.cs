namespace Tarnaval.Phone;

public sealed record SignInConfiguration(string WebClientId, bool RequestEmail, bool RequestIdToken);

/// <summary>Signing in with the account that the phone's owner has with its maker.</summary>
public interface ISignIn
{
    void Configure(SignInConfiguration configuration);

    /// <summary>Answers with the account's e-mail address, or with null when the sign-in was cancelled or failed.</summary>
    void SignIn(Action<string?> done);
}
