namespace LanternHunt.Game.Account;

/// <summary>An outside provider of identities. Sent by its member's name.</summary>
public enum ProviderType
{
    google,
    facebook,
    twitter,
    apple,
    facebook_gaming,
}
