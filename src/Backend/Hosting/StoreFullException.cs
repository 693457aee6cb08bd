namespace LanternHunt.Backend;

/// <summary>
/// A write that the store has no room for. It is answered with 503 and a time to try again, while reads, and the
/// sign-ins that can reuse their account's room, go on.
/// </summary>
public sealed class StoreFullException()
    : BadHttpRequestException(
        "The server's disk is full, so it cannot store anything new for now; what it holds can still be read.",
        StatusCodes.Status503ServiceUnavailable
    )
{
    public static readonly TimeSpan RetryAfter = TimeSpan.FromMinutes(1);
}
