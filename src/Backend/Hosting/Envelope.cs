namespace LanternHunt.Backend;

/// <summary>The shape of the account and versus answers: one member, "data".</summary>
public sealed record Envelope<T>(T Data);

public static class Envelope
{
    public static Envelope<T> Of<T>(T data) => new(data);
}
