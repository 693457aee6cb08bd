namespace LanternHunt.Benchmarks;

/// <summary>Keeps the game's server painting, by asking for one new picture after another.</summary>
internal sealed class PaintingLoad : IDisposable
{
    private readonly Task _requests;
    private volatile bool _isOver;

    public PaintingLoad(string serverUrl) =>
        _requests = Task.Run(async () =>
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            for (int picture = 1; !_isOver; picture++)
                await client.GetByteArrayAsync($"{serverUrl}cdn/PicAssets/Android/daily_hard_{picture:0000}");
        });

    public void Dispose()
    {
        _isOver = true;
        _requests.Wait();
    }
}
