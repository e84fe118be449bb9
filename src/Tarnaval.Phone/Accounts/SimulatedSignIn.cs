/*
 * Answers with null through the phone when Fails is set or no configuration asking for an e-mail
 * address has been given; otherwise it covers the game with a SignInSheet and passes on its
 * result.
 */
namespace Tarnaval.Phone;

/// <summary>Believes whatever address the player types.</summary>
public sealed class SimulatedSignIn(SimulatedPhone phone) : ISignIn
{
    public SignInConfiguration? Configuration { get; private set; }

    public bool Fails { get; set; }

    public void Configure(SignInConfiguration configuration) => Configuration = configuration;

    public void SignIn(Action<string?> done)
    {
        if (Fails || Configuration is not { RequestEmail: true })
            phone.Answer(() => done(null));
        else
            phone.Cover(() => new SignInSheet(email => phone.Answer(() => done(email))));
    }
}
