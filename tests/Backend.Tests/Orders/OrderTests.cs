using LanternHunt.Backend.Orders;

namespace LanternHunt.Backend.Tests;

public sealed class OrderTests : IDisposable
{
    private const string Android = "order/api/v1/orders/android";

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("q5.a.iapc.coin2.099", 0.99)]
    [InlineData("q5.a.iapc.coin.7999", 79.99)]
    [InlineData("q5.a.iap.noads.699", 6.99)]
    [InlineData("q5.a.iapc.coin2.123456", null)]
    public async Task An_order_is_accepted_however_often_it_comes_with_the_price_of_a_known_product(
        string product,
        double? price
    )
    {
        var player = (await _server.SignIn("ada")).Calls;
        for (var attempt = 0; attempt < 2; attempt++)
            Assert.Equal(
                price,
                (double?)(await player.Post(Android, Order(product, "token"))).Json["data"]?["usdPrice"]
            );
    }

    [Fact]
    public async Task An_order_needs_a_player_and_a_token_which_is_not_kept()
    {
        var player = (await _server.SignIn("ada")).Calls;
        Assert.Equal(401, (await _server.Stranger.Post(Android, Order("any", "token"))).Status);
        Assert.Equal(400, (await player.Post(Android, Order("any", ""))).Status);
        Assert.Equal(200, (await player.Post(Android, Order("kept-product", "secret-token"))).Status);
        Assert.Equal(
            200,
            (await player.Post("order/api/v1/orders/ios", new { bundleId = "app", receipt = "secret-receipt" })).Status
        );

        _server.Restart(whileDown: () =>
        {
            var store = File.ReadAllText(Path.Combine(_server.DataFolder, Database.FileName));
            Assert.Contains("kept-product", store);
            Assert.DoesNotContain("secret-", store);
        });
    }

    [Fact]
    public async Task An_account_reports_its_share_of_orders_with_short_names_and_one_sent_again_still_counts_once()
    {
        var (player, other) = ((await _server.SignIn("ada")).Calls, (await _server.SignIn("bo")).Calls);
        var long_ = new string('x', OrdersModule.MaxNameLength + 1);
        Assert.Equal(400, (await player.Post(Android, Order(long_, "long"))).Status);
        Assert.Equal(
            400,
            (await player.Post("order/api/v1/orders/ios", new { bundleId = long_, receipt = "r" })).Status
        );

        for (var order = 0; order < OrdersModule.MostForEachAccount; order++)
            Assert.Equal(200, (await player.Post(Android, Order("q5.a.iapc.coin2.099", $"token-{order}"))).Status);
        var refused = await player.Post(Android, Order("q5.a.iapc.coin2.099", "one-more"));

        Assert.Equal(
            (
                403,
                $"This account has reported {OrdersModule.MostForEachAccount} orders, the most that one account may."
            ),
            (refused.Status, refused.Text)
        );
        Assert.Equal(200, (await player.Post(Android, Order("q5.a.iapc.coin2.099", "token-0"))).Status);
        Assert.Equal(200, (await other.Post(Android, Order("q5.a.iapc.coin2.099", "one-more"))).Status);
    }

    private static object Order(string productId, string token) =>
        new
        {
            orderType = 0,
            packageName = "app",
            productId,
            subscriptionId = "",
            token,
            userInfo = new { level = 3 },
        };
}
