namespace LanternHunt.Game.Tests;

/// <summary>The steps of playing a level, by real clicks.</summary>
public static class LevelSteps
{
    private static LevelController Controller => LevelController.Instance;

    extension(GameDriver game)
    {
        /// <summary>The ids of the differences whose outlines show on both pictures, in order.</summary>
        public int[] ShownOutlines =>
            [.. game.LevelScreen.Pictures.Origin.Diffs.Keys.Where(game.LevelScreen.IsDiffFind).Order()];

        public LevelView LevelScreen => game.WaitForFirstFrameOf<LevelView>();

        /// <summary>Call first, while the splash shows: the player has won the first main levels, with three stars each.</summary>
        public void SeedWonLevels(int count)
        {
            var data = GameGlobalData.Instance;
            game.WaitUntil(() => data.CurrentStageLevelConfig is not null);
            for (var won = 0; won < count; won++)
            {
                game.WaitUntil(() => NextLevel() is not null, what: $"level {won + 1} is unlocked");
                var (stage, level) = NextLevel()!.Value;
                var levels = data.LoadStageLevelConfig(stage)!;
                data.CompleteLevel(false, levels, levels.GetLevelData(level), stage, level, PlayerLevelData.MaxStars);
                GameGlobalData.LocalData.MainNormalLevel++;
                GameGlobalData.LocalData.PlayLevel++;
            }

            data.CheckPlayerHasNewStageUnlock();
            data.RefreshGameData();
            GameGlobalData.LocalData.IsUserOperateLevelScale = count > LevelScale.LastTutorialLevel;
        }

        /// <summary>Opens the player's next main level, and waits until it takes taps.</summary>
        public LevelView OpenNextLevel()
        {
            game.Click<MainView>("Play");
            return game.WaitForLevel();
        }

        /// <summary>Plays the first main picture as a level of another kind.</summary>
        public LevelView OpenAs(PictureAsset picture)
        {
            game.OpenNextLevel();
            var packaged = Path.Combine(AppContext.BaseDirectory, "Packaged", "Android", Controller.LevelID);
            Directory.CreateDirectory(Path.GetDirectoryName(picture.picture.path)!);
            File.Copy(packaged, picture.picture.path);
            picture.LoadAB(() => Controller.LoadLevel(picture));
            return game.WaitForLevel();
        }

        /// <summary>Waits until a level of any mode is open and nothing covers its pictures.</summary>
        public LevelView WaitForLevel()
        {
            var view = game.LevelScreen;
            game.WaitUntil(
                () => !Controller.IsFindAllDiff() && game.IsReachable(view.Pictures.Mix),
                what: "the level takes taps"
            );
            return view;
        }

        /// <summary>Clicks differences on the upper picture.</summary>
        public void Find(params int[] ids)
        {
            foreach (var id in ids)
            {
                var view = game.WaitForLevel();
                game.ClickAt(view.Pictures.Origin.Diffs[id].ImgFrame.CanvasCentre);
                Assert.True(view.IsDiffFind(id), $"A click on difference {id} did not find it.");
            }
        }

        /// <summary>Clicks the lower picture beside every difference, and waits until that has been charged.</summary>
        public void Miss(int times = 1)
        {
            for (var miss = 0; miss < times; miss++)
            {
                game.ClickAt(BareSpot(game.WaitForLevel().Pictures.Mix));
                game.Step(2);
            }
        }

        /// <summary>Two clicks beside the differences that reach the game in one frame, as a quick double click may.</summary>
        public void MissTwiceInOneFrame()
        {
            var spot = BareSpot(game.WaitForLevel().Pictures.Mix);
            for (var click = 0; click < 2; click++)
            {
                game.World.Input.PointerDown(Input.MouseId, spot);
                game.World.Input.PointerUp(Input.MouseId, spot);
            }
            game.Step(4);
        }

        /// <summary>Finds the remaining differences. The success animation and the result screen follow.</summary>
        public void FindAll() =>
            game.Find([.. game.WaitForLevel().Pictures.Origin.Diffs.Keys.Except(game.ShownOutlines).Order()]);

        /// <summary>Finds the remaining differences and waits until the win is recorded, which opens the result screen.</summary>
        public void WinLevel()
        {
            var winsBefore = GameGlobalData.LocalData.PlayLevel;
            game.FindAll();
            game.WaitUntil(() => GameGlobalData.LocalData.PlayLevel > winsBefore, what: "the win is recorded");
        }
    }

    private static (int Stage, int Level)? NextLevel()
    {
        GameGlobalData.Instance.CheckPlayerHasNewStageUnlock();
        var stage = GameGlobalData.Instance.GetPlayerPlayStageData();
        return stage?.GetCanPlayNormalLevel() is { } level ? (stage.StageIndex, level.Index) : null;
    }

    private static Vector2 BareSpot(PicturePane pane) =>
        Enumerable
            .Range(0, 9 * 5)
            .Select(cell => pane.CanvasCentre + new Vector2(cell % 9 - 4, cell / 9 - 2) * 110)
            .MaxBy(spot => pane.Diffs.Values.Min(diff => Vector2.Distance(spot, diff.ImgFrame.CanvasCentre)));
}
