using System.Globalization;
using System.Text.RegularExpressions;
using LanternHunt.Backend.Accounts;

namespace LanternHunt.Backend.Orders;

/// <summary>
/// Records purchases, once each and under the hash of their token, and answers their price. There is no store to ask,
/// so the price is the one in the product's id. Any other order is accepted without a price: a refusal would hold up
/// the game's queue for good.
/// </summary>
public sealed partial class OrdersModule : IBackendModule
{
    /// <summary>Far more purchases than a player makes; an order sent again is not counted twice.</summary>
    public const int MostForEachAccount = 500;

    /// <summary>Package names and product ids are short; these are the only texts of an order that are kept.</summary>
    public const int MaxNameLength = 256;

    public string Schema =>
        """
            CREATE TABLE IF NOT EXISTS orders (
                token_hash TEXT PRIMARY KEY, uid TEXT NOT NULL, package TEXT NOT NULL, product TEXT NOT NULL,
                usd_price REAL, level INTEGER);
            CREATE INDEX IF NOT EXISTS orders_by_account ON orders (uid)
            """;

    [GeneratedRegex(@"^q5\.[ai]\.(?:iapc\.coin2?\.(?<cents>099|[149]99|[13579]999)|iap\.noads\.(?<cents>699))\z")]
    private static partial Regex KnownProduct { get; }

    public void MapEndpoints(IEndpointRouteBuilder routes)
    {
        routes.MapPost(
            "order/api/v1/orders/android",
            (Player player, AndroidOrder order, Database database) =>
                Record(
                    database,
                    player,
                    order.Token,
                    order.PackageName,
                    order.ProductId + order.SubscriptionId,
                    order.UserInfo
                )
        );
        routes.MapPost(
            "order/api/v1/orders/ios",
            (Player player, IosOrder order, Database database) =>
                Record(database, player, order.Receipt, order.BundleId, product: "", order.UserInfo)
        );
    }

    private static Envelope<Price?> Record(
        Database database,
        Player player,
        string token,
        string package,
        string product,
        UserInfo? user
    )
    {
        if (token == "")
            throw Refusal.BadRequest("The order has neither a token nor a receipt.");
        if (package.Length > MaxNameLength || product.Length > MaxNameLength)
            throw Refusal.BadRequest($"A package name or product id may have {MaxNameLength} characters at most.");

        var (hash, price) = (Tokens.Hash(token), PriceOf(product));
        database.Atomically(() =>
        {
            if (database.Query($"SELECT 1 FROM orders WHERE token_hash = {hash}", row => 0).Count > 0)
                return 0;
            if (
                database.Query($"SELECT count(*) FROM orders WHERE uid = {player.Uid}", row => row.GetInt32(0))[0]
                >= MostForEachAccount
            )
                throw Refusal.Forbidden(
                    $"This account has reported {MostForEachAccount} orders, the most that one account may."
                );
            return database.Execute(
                $"""
                INSERT INTO orders VALUES (
                    {hash}, {player.Uid}, {package}, {product}, {price?.UsdPrice}, {user?.Level})
                """
            );
        });
        return Envelope.Of(price);
    }

    private static Price? PriceOf(string product) =>
        KnownProduct.Match(product) is { Success: true } match
            ? new(int.Parse(match.Groups["cents"].ValueSpan, CultureInfo.InvariantCulture) / 100.0)
            : null;

    private sealed record AndroidOrder(
        string PackageName,
        string Token,
        string ProductId = "",
        string SubscriptionId = "",
        UserInfo? UserInfo = null
    );

    private sealed record IosOrder(string BundleId, string Receipt, UserInfo? UserInfo = null);

    private sealed record UserInfo(int Level);

    private sealed record Price(double UsdPrice);
}
