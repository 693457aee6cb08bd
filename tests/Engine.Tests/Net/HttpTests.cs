/*
 * Checks HTTP requests against a listener on the loopback address. Listen opens the server and
 * gives its address, the test plays the server's side itself, and Await lets the work end and then
 * steps one frame to deliver the response. Failures come back as responses with an error, not as
 * exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LanternHunt.Engine.Tests;

public sealed class HttpTests : WorldFixture
{
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", 200, true)]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 2\r\n\r\nhi", 404, false)]
    [InlineData(
        "HTTP/1.1 302 Found\r\nLocation: https://elsewhere.example/\r\nContent-Length: 2\r\n\r\nhi",
        302,
        false
    )]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nhi", 0, false)]
    [InlineData("nonsense\r\n\r\n", 0, false)]
    public void Only_a_whole_answer_of_success_is_a_success(string answer, int status, bool isSuccess)
    {
        using var listener = Listen(out var url);
        var request = Http.Get(url);
        using (var client = listener.AcceptTcpClient())
        {
            var reader = new StreamReader(client.GetStream());
            // The request is read up to its blank line before the answer goes out. Leaving the
            // block closes the connection, so the answer that promises 9 bytes ends after 2.
            while (reader.ReadLine() is { Length: > 0 }) { }
            client.GetStream().Write(Encoding.ASCII.GetBytes(answer));
        }

        var response = Await(request);

        Assert.Equal(
            (status, isSuccess, status == 0 ? "" : "hi"),
            (response.Status, response.IsSuccess, response.Text)
        );
    }

    [Fact]
    public void A_silent_server_ends_in_a_timeout()
    {
        using var listener = Listen(out var url);

        // The system completes the connection without an accept, so the request waits for an
        // answer that never comes.
        Assert.Equal("Request timeout", Await(Http.Send(new HttpRequest(url) { TimeoutSeconds = 1 })).Error);
    }

    [Fact]
    public void Nothing_is_sent_in_the_clear_to_another_machine_or_without_a_network()
    {
        Assert.All(
            ["http://example.com/", "file:///etc/hosts", "PicAssets/x"],
            url => Assert.Contains("neither https", Await(Http.Get(url)).Error)
        );

        using var listener = Listen(out var local);
        // Reachability is off only during the call to Get, and the request must still fail once it
        // is back on.
        Http.IsReachable = false;
        var request = Http.Get(local);
        Http.IsReachable = true;

        Assert.True(Await(request).IsNetworkError);
        Assert.False(listener.Pending());
    }

    private static TcpListener Listen(out string url)
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        url = $"http://{listener.LocalEndpoint}/";
        return listener;
    }

    private HttpResponse Await(Task<HttpResponse> request)
    {
        Assert.True(SpinWait.SpinUntil(() => !World.IsBusy, TimeSpan.FromMinutes(1)));
        // Even when the work is over, the task must stay incomplete until a frame is stepped.
        Assert.False(request.IsCompleted);
        Step();
        Assert.True(request.IsCompletedSuccessfully);
        return request.Result;
    }
}
