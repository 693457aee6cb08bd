/*
 * Adds steps to the game driver that win one level in each of the main, daily, event and album
 * modes. UnlockEveryMode makes the modes available, then WinInEveryMode plays them in turn. Every
 * leg ends in WinAndGoHome, because the next one starts from the home screen.
 */
namespace LanternHunt.Game.Tests;

/// <summary>A tour of the modes that keep progress, from the home screen and back to it.</summary>
public static class EveryModeSteps
{
    public const string Album = "album_sea";

    /// <summary>
    /// The order is the priority: when several are within reach, the earliest name here is pressed.
    /// </summary>
    private static readonly string[] WaysOut =
    [
        ILConsts.Abandon,
        ILConsts.Return,
        ILConsts.SpecialLater,
        ILConsts.Continue,
    ];

    extension(GameDriver game)
    {
        // The play button must be reachable, so a home screen covered by another view does not
        // count.
        public bool IsAtHome => game.Shown<MainView>()?.Part("Play") is { } play && game.IsReachable(play);

        /// <summary>Call first. Gives a player who lacks them the wins, the event and the album that the tour needs.</summary>
        public void UnlockEveryMode()
        {
            game.UnlockDailyChallenge();
            game.WaitUntil(() => game.IsAtHome);
            game.WaitForEvent();
            if (!AtlasLocalData.Instance.IsOwned(Album))
                AtlasLocalData.Instance.UnlockAtlasItem(Album);
            ViewMgr.Instance.ShowView<MainView>();
        }

        public void WinInEveryMode()
        {
            game.OpenNextLevel();
            game.WinAndGoHome();

            game.Click<MainView>("Daily");
            game.PlaySelectedDay();
            game.WinAndGoHome();

            game.OpenEvent();
            game.PlaySelectedCell();
            game.WinAndGoHome();

            game.Click<MainView>("Collections");
            game.Click(game.Card(Album));
            // Cells are numbered from 1, so with 2 won the next to play is cell 3.
            game.Click(game.Cell(Progress.Now.Album + 1, EGalleryItemState.NoFinishShow));
            game.WinAndGoHome();
        }

        private void WinAndGoHome()
        {
            game.WinLevel();
            // Allows 30 presses with up to a second of waiting before each, enough for a chain of
            // result, chest and offer windows. Escape is the fallback when no known button can be
            // reached.
            for (var tries = 0; !game.TryWaitUntil(() => game.IsAtHome, seconds: 1); tries++)
            {
                Assert.True(tries < 30, "The home screen is out of reach.");
                var buttons = game.World.Root.FindAll<Button>().Where(game.IsReachable).ToArray();
                if (
                    WaysOut.SelectMany(name => buttons.Where(button => button.Name == name)).FirstOrDefault() is { } way
                )
                    game.ClickAt(way.CanvasCentre);
                else
                    game.Press(Key.Escape);
            }
        }
    }
}
