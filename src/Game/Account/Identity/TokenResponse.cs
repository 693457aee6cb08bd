namespace LanternHunt.Game.Account;

/// <summary>The answer to a sign-in or a renewal.</summary>
public sealed class TokenResponse
{
    public string uid = "";
    public string token = "";
    public bool newUser;
    public long uidInt;
    public string firebaseToken = "";
    public long createdAtTimestamp;
}
