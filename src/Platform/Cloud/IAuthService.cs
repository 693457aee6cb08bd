namespace LanternHunt.Platform;

/// <summary>The cloud sign-in, which is kept between runs.</summary>
public interface IAuthService
{
    CloudUser? CurrentUser { get; }

    /// <summary>Signs in with a token that the account server issued. Faults when it is refused.</summary>
    Task SignInWithCustomTokenAsync(string token);

    void SignOut();
}

public sealed record CloudUser(string UserId);
