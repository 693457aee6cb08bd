/*
 * Connects accounts and tokens to the web server: it supplies their tables, registers their
 * services and maps the endpoints. SignIn turns a secret into an account and issues two tokens,
 * while the renewals start from a player already known by an access token and issue one. All three
 * build their reply through Answer.
 */
namespace LanternHunt.Backend.Accounts;

/// <summary>The anonymous sign-in and the token renewals.</summary>
public sealed class AccountsModule : IBackendModule
{
    private const string NoProviders = "This server works with no outside provider.";

    /// <summary>
    /// The separator is needed because the first schema ends without a semicolon.
    /// </summary>
    public string Schema => $"{AccountStore.Schema};\n{Tokens.Schema}";

    /// <summary>
    /// The creation limit keeps its counts in memory, so all requests must share one instance.
    /// </summary>
    public void AddServices(IServiceCollection services) =>
        services.AddSingleton<AccountStore>().AddSingleton<Tokens>().AddSingleton<AccountCreationLimit>();

    public void MapEndpoints(IEndpointRouteBuilder routes)
    {
        var auth = routes.MapGroup("auth/api/v1");
        auth.MapPost("tokens/provider/secret", SignIn);
        auth.MapPost("renewals/token", RenewAccessToken);
        auth.MapPost("renewals/firebase", RenewCloudToken);
        auth.MapPost("bindings/info", (Player player) => Envelope.Of<string[]>([]));
        // The literal route for "secret" wins over this pattern, so only other provider names are
        // refused here.
        auth.MapPost("tokens/provider/{provider}", _ => throw Refusal.NotFound(NoProviders));
        // The unused player parameter makes the request show a valid access token before it gets
        // the 404.
        auth.MapPost("bindings/provider/{provider}", IResult (Player player) => throw Refusal.NotFound(NoProviders));
    }

    private static Envelope<Identity> SignIn(
        SignInBody body,
        HttpRequest request,
        AccountStore accounts,
        Tokens tokens,
        AccountCreationLimit limit
    )
    {
        // A caller signing in has no token yet, so no Player is bound and the application header
        // is checked here instead.
        Player.RequireApp(request);
        if (string.IsNullOrWhiteSpace(body.Secret))
            throw Refusal.BadRequest("The secret must not be empty.");
        // The limit is charged only when the secret is unknown, so a returning device can sign in
        // even from an address with nothing left. A refusal leaves before any token is issued.
        var (account, isNew) = accounts.FindOrCreate(
            body.Secret,
            () => limit.Take(request.HttpContext.Connection.RemoteIpAddress)
        );
        return Answer(
            account,
            tokens.Issue(TokenKind.Access, account.Uid),
            tokens.Issue(TokenKind.CloudSignIn, account.Uid),
            isNew
        );
    }

    private static Envelope<Identity> RenewAccessToken(
        Player player,
        HttpRequest request,
        AccountStore accounts,
        Tokens tokens
    )
    {
        // The old token is named as the predecessor, not deleted. It keeps working until the new
        // one is first used, and for at most an hour after that.
        var token = tokens.Issue(TokenKind.Access, player.Uid, replaces: request.Headers[Player.TokenHeader]);
        return Answer(accounts.Get(player.Uid), token, cloudToken: null);
    }

    private static Envelope<Identity> RenewCloudToken(Player player, AccountStore accounts, Tokens tokens) =>
        Answer(accounts.Get(player.Uid), token: null, tokens.Issue(TokenKind.CloudSignIn, player.Uid));

    /// <summary>
    /// A token that was not issued goes out as an empty string, so renewing the access token leaves
    /// FirebaseToken empty and the other renewal leaves Token empty.
    /// </summary>
    private static Envelope<Identity> Answer(Account account, string? token, string? cloudToken, bool isNew = false) =>
        new(new(account.Uid, token ?? "", isNew, account.Number, cloudToken ?? "", account.CreatedAt));

    private sealed record SignInBody(string Secret);

    private sealed record Identity(
        string Uid,
        string Token,
        bool NewUser,
        long UidInt,
        string FirebaseToken,
        long CreatedAtTimestamp
    );
}
