/*
 * Follows purchase orders from the store to the server through a queue kept in a file. An order is
 * recorded in the file first, sent from there, and taken out once the server has accepted it,
 * which is also when its revenue goes to telemetry. ServerTap records the requests and can be down
 * or answer in the server's place, so the tests can compare the request bodies, the file and the
 * telemetry after a kill, refusals, a double send and a damaged file.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace LanternHunt.Game.Tests;

public class OrderTests
{
    private const string Orders = "order/";

    /// <summary>
    /// Reads the disk on each use, so a wait that polls it sees the queue as it is saved at that
    /// moment, not as the game holds it in memory.
    /// </summary>
    private static string QueueText => File.ReadAllText(IAPOrderReportMgr.OrderRecordFile);

    [Fact]
    public async Task An_order_made_with_the_server_down_survives_a_kill_and_is_reported_after_the_restart()
    {
        using var installation = new Installation();
        // Kill ends the process with no chance to save anything, so the second run finds only what
        // was already on disk. The run then fails with an exception whose message carries the
        // console output, which is how the coin count gets out: 50 at the start plus 60 for the
        // pack makes 110.
        var kill = await Assert.ThrowsAnyAsync<Exception>(() =>
            installation.Run(game =>
            {
                var server = new ServerTap(game);
                game.WaitForSignIn();
                // The server goes down only after the sign-in, so it is the order's report that
                // fails.
                server.IsDown = true;
                game.OpenStoreFrom<MainView>();
                game.Click<Store>("$1.99");
                game.Click<PurchaseDialog>(ILConsts.PurchaseConfirm);
                Console.WriteLine($"Killed with {GameGlobalData.Instance.Coin} coins.");
                Process.GetCurrentProcess().Kill();
            })
        );
        Assert.Contains("Killed with 110 coins.", kill.Message);

        await installation.Run(game =>
        {
            var queued = JsonNode.Parse(QueueText)!["googles"]![0]!.AsObject();
            var token = (string)queued["token"]!;
            // Compares the names in the order they are written. The level lies flat in the file,
            // while the request below carries it inside userInfo.
            Assert.Equal(
                ["orderType", "productId", "subscriptionId", "token", "packageName", "level"],
                queued.Select(pair => pair.Key)
            );
            // The queue holds purchase tokens, so only the file's owner may read or write it.
            // Windows has no such modes, and asking for them there throws.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(
                    UnixFileMode.UserRead | UnixFileMode.UserWrite,
                    File.GetUnixFileMode(IAPOrderReportMgr.OrderRecordFile)
                );

            var server = new ServerTap(game);
            // The purchase event comes only after the server has accepted the order, so from here
            // on the request has been made and answered.
            game.WaitUntil(() => Telemetry.Events("iap_purchase").Length > 0);
            game.WaitForSignIn();

            var request = Assert.Single(server.Requests(Orders));
            Assert.Equal("POST order/api/v1/orders/android [Content-Type X-ACCESS-TOKEN X-APP-ID X-UID]", $"{request}");
            Assert.Equal(
                $$$"""{"orderType":0,"packageName":"com.calico.lanternhunt","productId":"q5.a.iapc.coin2.199","subscriptionId":"","token":"{{{token}}}","userInfo":{"level":0}}""",
                request.Body
            );
            Assert.Equal("""{"googles":[],"apples":[]}""", QueueText);
            // Still 110: the restart reports the order but does not grant its coins a second time.
            Assert.Equal((110, true), (GameGlobalData.Instance.Coin, GameGlobalData.LocalData.IsIAPUser));
            Assert.DoesNotContain(game.LogLines, line => line.Contains(token));
        });
    }

    [Fact]
    public Task An_order_of_the_other_store_is_accepted_by_the_server_and_leaves_the_queue() =>
        Play.Run(game =>
        {
            var server = new ServerTap(game);
            game.WaitForSignIn();
            // Records and sends by hand, because the store in this run sells only for the other
            // platform. This order goes to its own address, and its body carries the receipt and
            // the country but no product id.
            IAPOrderReportMgr.Instance.RecordApple(new(OrderRequest.Product, "q5.i.iapc.coin2.099", "receipt", 7));
            IAPOrderReportMgr.Instance.SendNoReportAppleData();
            game.WaitUntil(() => !QueueText.Contains("receipt"));

            var request = Assert.Single(server.Requests(Orders));
            Assert.Equal("POST order/api/v1/orders/ios [Content-Type X-ACCESS-TOKEN X-APP-ID X-UID]", $"{request}");
            Assert.Equal(
                $$$"""{"bundleId":"com.calico.lanternhunt","receipt":"receipt","country":"{{{IPMConfig.IPM_COUNTRY_CODE}}}","userInfo":{"level":7}}""",
                request.Body
            );
        });

    [Fact]
    public Task The_queue_keeps_its_order_and_backs_off_until_the_server_accepts() =>
        Play.Run(game =>
        {
            game.AllowError(Orders);
            new NoReportOrderData
            {
                // A subscription, which has no product id, stands ahead of a coin pack. The file
                // is saved before the game signs in, so the game finds both orders waiting.
                googles = [new(1, "", "monthly", "first", 3), new(0, SmallPack, "", "second", 4)],
            }.Save();
            var server = new ServerTap(game);
            server.Intercept = request => request.Path.StartsWith(Orders) ? (503, "") : null;
            game.WaitUntil(() => server.Requests(Orders).Length == 7);
            // The eighth request follows the seventh by two seconds. Waiting one second puts the
            // change of answer between them, so exactly seven requests are refused.
            game.Wait(1);
            server.Intercept = _ => null;
            game.WaitUntil(() => !QueueText.Contains("second"));

            var sent = server.Requests(Orders);
            // Nine requests give eight gaps, cut to whole seconds. The first six lie between
            // refusals, the seventh leads to the accepted send of "first", and the 0 shows that
            // "second" follows at once after that success.
            Assert.Equal([2, 4, 2, 2, 4, 4, 2, 0], sent.Zip(sent[1..], (a, b) => (int)(b.Time - a.Time).TotalSeconds));
            // The order at the head holds back the one behind it: "second" is sent only in the
            // last request.
            Assert.All(sent[..^1], request => Assert.Contains("first", request.Body));
            // Both orders were accepted, yet only the coin pack raises a purchase event; the
            // subscription raises none.
            Assert.Contains(SmallPack, Assert.Single(Telemetry.Events("iap_purchase")));
        });

    [Fact]
    public Task An_order_answered_twice_reports_its_revenue_once() =>
        Play.Run(game =>
        {
            var server = new ServerTap(game);
            game.WaitForSignIn();
            var order = new GoogleOrderRequest(OrderRequest.Product, SmallPack, "", "twice", 2);
            IAPOrderReportMgr.Instance.RecordGoogle(order);

            // The purchase's own send, and a queue that reaches the same order while that is still under way.
            order.Send();
            IAPOrderReportMgr.Instance.SendNoReportData();
            game.WaitUntil(() => server.Requests(Orders).Length == 2 && !QueueText.Contains("twice"));
            // The first answer is enough to empty the queue, so the second may still be on its
            // way. This leaves it time to report the revenue again, if it could.
            game.Wait(1);

            Assert.Single(Telemetry.Events("iap_purchase"));
            Assert.Single(Telemetry.Events("tch_ad_rev_roas_001"));
        });

    /// <summary>
    /// The first text breaks off in the middle and cannot be parsed. The second is valid JSON, but
    /// holds null where an order belongs. Both must be moved aside unchanged, and a purchase made
    /// afterwards must still be queued and reported.
    /// </summary>
    [Theory]
    [InlineData("""{"googles":[{"tok""")]
    [InlineData("""{"googles":[null]}""")]
    public Task A_corrupt_queue_is_set_aside_and_reported(string text) =>
        Play.Run(game =>
        {
            game.AllowError("");
            File.WriteAllText(IAPOrderReportMgr.OrderRecordFile, text);
            game.WaitForSignIn();
            game.OpenStoreFrom<MainView>();
            game.Buy("$0.99");

            var aside = Directory.GetFiles(AppPaths.DataFolder, "PlayerIAPOrderData.json.damaged-*");
            Assert.Equal(text, File.ReadAllText(Assert.Single(aside)));
            Assert.Contains("PlayerIAPOrderData", File.ReadAllText(AppPaths.InData("Telemetry", "crashes.jsonl")));
            Assert.Single(Telemetry.Events("iap_purchase"));
        });

    private static string SmallPack => "q5.a.iapc.coin2.099";
}
