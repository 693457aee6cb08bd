using System.Diagnostics;

namespace LanternHunt.Game.Tests;

/// <summary>The steps of a match, by real clicks.</summary>
public static class VersusSteps
{
    /// <summary>Enough for a partner's process to start, or for a picture to be painted, on a busy machine.</summary>
    public const float Patience = 400;

    private static GVELevelControl Control => GVELevelControl.Instance;

    extension(GameDriver game)
    {
        /// <summary>Call before the first frame: the game uses a server whose clock moves only when the script moves it.</summary>
        public SharedServer UseServer(bool computerJoins)
        {
            var server = new SharedServer(options =>
                computerJoins ? options with { PartnerWait = TimeSpan.Zero } : options
            );
            Settings.Current = Settings.Current with { ServerUrl = server.Url };
            game.World.Exiting += server.Dispose;
            return server;
        }

        public GVEMainView OpenLobby()
        {
            GameConfig.RegisterConfig(new GVERemoteConfig { open_level = 0 });
            game.Click<MainView>("Versus");
            game.WaitUntil(() => GVEMgr.Instance.GetCurrentLeaderboardData() is not null);
            return game.WaitForFirstFrameOf<GVEMainView>();
        }

        /// <summary>Presses Play. From here on frames follow the real clock, as heartbeats must.</summary>
        public void StartLiveMatch()
        {
            game.OpenLobby();
            (game.RunsInRealTime, game.WaitsForRequests) = (true, false);
            game.Click<GVEMainView>(ILConsts.HomePlay);
        }

        /// <summary>Waits until that picture of the match, counted from 0, takes taps.</summary>
        public GVELevelView WaitForPicture(int index)
        {
            game.WaitUntil(
                () =>
                    GVEPlayerData.levelIndex == index
                    && Control.levelView is { } view
                    && !game.Shows<CurtainView>()
                    && game.IsReachable(view.Pictures.Mix),
                Patience,
                $"picture {index} takes taps"
            );
            return Control.levelView!;
        }

        public void Tap(params IEnumerable<int> differences)
        {
            foreach (var id in differences)
                game.ClickAt(Control.levelView!.Pictures.Origin.Diffs[id].ImgFrame.CanvasCentre);
        }

        /// <summary>Finds whatever is left on that picture.</summary>
        public void CompletePicture(int index)
        {
            var view = game.WaitForPicture(index);
            game.Tap(Enumerable.Range(1, Control.TotalDiffNum).Where(id => !view.IsDiffFind(id)));
            Assert.True(Control.IsFindAllDiff());
        }

        /// <summary>Waits for the result and its count, and returns the score that it shows.</summary>
        public int ReadScore()
        {
            var result = game.WaitForFirstFrameOf<GVELevelEndView>(Patience);
            game.Wait(2.5f);
            return int.Parse(((Amount)result.Part("Score")!).Text);
        }

        /// <summary>Asserts that the lobby shows and takes clicks, and that nothing is left of the match.</summary>
        public void ExpectLobbyAlone()
        {
            var lobby = game.WaitForFirstFrameOf<GVEMainView>();
            game.WaitUntil(() => game.IsReachable(lobby.Part(ILConsts.HomePlay)!) && !game.Shows<CurtainView>());
            Assert.Equal(
                [typeof(BackgroundView), typeof(GVEMainView)],
                ViewMgr
                    .Instance.LoadedViewDict.Where(view => view.Value.IsActived)
                    .Select(view => view.Key)
                    .OrderBy(type => type.Name)
            );
            Assert.Null(GVEMgr.Instance.message);
            Assert.Null(Control.pictureAsset?.GetBaseSprite());
            Assert.False(game.Host.KeepAwake);
        }

        /// <summary>Runs frames until something on another thread has happened, however fast game time passes.</summary>
        public void WaitForOutside(Func<bool> condition)
        {
            for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
            {
                Assert.True(waited.Elapsed.TotalSeconds < Patience, "Nothing came.");
                game.Step();
            }
        }
    }

    public static string TextOf(this Node node, string name) => ((Label)node.Part(name)!).Text;
}
