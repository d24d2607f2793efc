namespace Tovalen.Game.Host;

/// <summary>The identity providers' sign-in, as the host offers it: one interactive pass per call.</summary>
public interface ISignInService
{
    /// <summary>
    /// Signs in with the provider of this code ("g", "fb"); the outcome says how it ended. Faults of the
    /// flow itself (a provider that does not answer, a bad answer) end as <see cref="SignInStatus.Failed"/>.
    /// </summary>
    Task<SignInOutcome> SignInAsync(string authP, CancellationToken cancellationToken);

    /// <summary>Whether this provider has a session from a sign-in of this run.</summary>
    bool HasSession(string authP);

    /// <summary>Forgets the provider's session of this run.</summary>
    void SignOut(string authP);
}
