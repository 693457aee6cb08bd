namespace LanternHunt.Game.Tests;

/// <summary>The data folder of a player who has won in every mode and bought coins. It is played once and then copied.</summary>
public sealed class PlayedInstallation : IAsyncLifetime
{
    public const int Coins = 777;

    public static readonly Progress Saved = new(DailySteps.LevelsToUnlock + 1, 1, 1, 1);

    private readonly Installation _original = new();

    public async ValueTask InitializeAsync() =>
        await _original.Run(game =>
        {
            game.UnlockEvents();
            game.UnlockEveryMode();
            game.WinInEveryMode();
            game.OpenStoreFrom<MainView>();
            game.Buy("$0.99");
            GameGlobalData.Instance.AddCoin("test", Coins - GameGlobalData.Instance.Coin);
            Assert.Equal(Saved, Progress.Now);
            game.WaitUntilTheCloudHoldsTheProgress();
        });

    public Installation Copy()
    {
        var copy = new Installation { Now = _original.Now };
        FileUtil.CopyDir(_original.DataFolder, copy.DataFolder);
        return copy;
    }

    public ValueTask DisposeAsync()
    {
        _original.Dispose();
        return ValueTask.CompletedTask;
    }
}
