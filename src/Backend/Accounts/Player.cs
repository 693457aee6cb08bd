namespace LanternHunt.Backend.Accounts;

/// <summary>
/// The sender of a request, found by the access token alone. An endpoint that takes a <see cref="Player"/> answers
/// a missing or wrong token with 401.
/// </summary>
public sealed record Player(string Uid)
{
    public const string AppId = "calico-lantern-hunt";
    public const string AppIdHeader = "X-APP-ID";
    public const string UidHeader = "X-UID";
    public const string TokenHeader = "X-ACCESS-TOKEN";

    public static ValueTask<Player?> BindAsync(HttpContext context)
    {
        var headers = context.Request.Headers;
        var uid =
            context
                .RequestServices.GetRequiredService<Tokens>()
                .FindOwner(TokenKind.Access, headers[TokenHeader].ToString())
            ?? throw Refusal.Unauthorized("The access token is missing or wrong.");
        RequireApp(context.Request);
        if (headers.TryGetValue(UidHeader, out var claimed) && claimed != uid)
            throw Refusal.Unauthorized("The access token belongs to another player.");
        return new(new Player(uid));
    }

    internal static void RequireApp(HttpRequest request)
    {
        if (request.Headers[AppIdHeader] != AppId)
            throw Refusal.Unauthorized($"The {AppIdHeader} header is missing or names another application.");
    }
}
