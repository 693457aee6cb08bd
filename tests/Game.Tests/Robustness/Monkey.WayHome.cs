namespace LanternHunt.Game.Tests;

internal sealed partial class Monkey
{
    private const int MovesToGetHome = 150;
    private const int PatientFrames = 50;

    /// <summary>Looks for the way out as a patient player would, with or without the network.</summary>
    private void WalkHome()
    {
        Note("--- walk home");
        Step(PatientFrames);
        for (var move = 0; !StaysAtHome(); move++, Step(PatientFrames))
        {
            if (move == MovesToGetHome)
                Fail($"The home screen is out of reach. In front is {GameDriver.TopHit(Vector2.Zero)}.");
            if (Chance(0.4))
                PressEscape();
            else if (!Chance(0.3) || !TryFindDifference())
                ClickTarget();
        }

        if (
            ShownViews.FirstOrDefault(view =>
                view.ViewLayer is EViewLayer.FixedLayer or EViewLayer.LevelLayer or EViewLayer.PopLayer
            ) is
            { } stray
        )
            Fail($"{stray.GetType().Name} was left open over the home screen.");
    }

    private bool StaysAtHome()
    {
        if (_game.IsAtHome)
            Step(PatientFrames);
        return _game.IsAtHome;
    }
}
