namespace LanternHunt.Game.Tests;

/// <summary>The steps that follow a won or a lost level, by real clicks.</summary>
public static class ResultSteps
{
    extension(GameDriver game)
    {
        /// <summary>Waits for the result's buttons, collecting a star chest and putting off its special level on the way.</summary>
        public NewLevelEndView WaitForResult()
        {
            var result = game.WaitForFirstFrameOf<NewLevelEndView>();
            bool HasButtons() =>
                result.FindAll<Button>().Any(button => button.Tone == Tone.Gold && game.IsReachable(button));
            void Pass<TView>(string button)
                where TView : ViewBase
            {
                if (!game.Shows<TView>())
                    return;
                game.Click<TView>(button);
                game.WaitUntilGone<TView>();
            }

            while (!HasButtons())
            {
                game.WaitUntil(
                    () => HasButtons() || game.Shows<NewChestView>() || game.Shows<UnlockSpecialView>(),
                    what: "the result shows its buttons"
                );
                Pass<NewChestView>(ILConsts.Continue);
                Pass<UnlockSpecialView>(ILConsts.SpecialLater);
            }

            return game.WaitFor<NewLevelEndView>();
        }

        /// <summary>Goes on from the result, and waits until the next level takes taps.</summary>
        public LevelView GoToNextLevel()
        {
            game.WaitForResult();
            game.Click<NewLevelEndView>(ILConsts.Next);
            game.WaitUntilGone<NewLevelEndView>();
            return game.WaitForLevel();
        }

        public LevelWarnView LoseAllLives()
        {
            game.Miss(LevelController.Instance.Life);
            return game.WaitForFirstFrameOf<LevelWarnView>();
        }
    }
}
