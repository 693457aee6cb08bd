namespace LanternHunt.Game.Tests;

/// <summary>The steps that follow a won or a lost level, by real clicks.</summary>
public static class ResultSteps
{
    extension(GameDriver game)
    {
        /// <summary>Waits for the result's buttons, collecting a star chest if one opens on the way.</summary>
        public NewLevelEndView WaitForResult()
        {
            var result = game.WaitForFirstFrameOf<NewLevelEndView>();
            bool HasButtons() =>
                result.FindAll<Button>().Any(button => button.Tone == Tone.Gold && game.IsReachable(button));
            game.WaitUntil(() => HasButtons() || game.Shows<NewChestView>(), what: "the result shows its buttons");
            if (game.Shows<NewChestView>())
            {
                game.Click<NewChestView>(ILConsts.Continue);
                game.WaitUntil(() => HasButtons() || game.Shows<UnlockSpecialView>(), what: "the chest is put away");
                if (game.Shows<UnlockSpecialView>())
                    game.Click<UnlockSpecialView>(ILConsts.SpecialLater);
                game.WaitUntil(HasButtons, what: "the result shows its buttons after the chest");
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

    /// <summary>Every text that a screen shows.</summary>
    public static string[] ShownTexts(this Node screen) =>
        [.. screen.FindAll<Label>().Where(label => label.IsVisible).Select(label => label.Text)];
}
