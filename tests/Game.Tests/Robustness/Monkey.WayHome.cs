namespace LanternHunt.Game.Tests;

internal sealed partial class Monkey
{
    private const int MovesToGetHome = 150;
    private const int PatientFrames = 50;

    /// <summary>What a player who looks for the way out presses first, wherever it shows.</summary>
    private static readonly HashSet<string> WaysOut =
    [
        "Back",
        "Close",
        ILConsts.Quit,
        ILConsts.Return,
        ILConsts.Cancel,
        ILConsts.Abandon,
    ];

    /// <summary>Looks for the way out as a patient player would, with or without the network.</summary>
    private void WalkHome()
    {
        Note("--- walk home");
        Step(PatientFrames);
        for (var move = 0; !StaysAtHome(); move++, Step(PatientFrames))
        {
            if (move == MovesToGetHome)
                Fail($"The home screen is out of reach. In front is {GameDriver.TopHit(Vector2.Zero)}.");
            MoveTowardsHome();
        }

        if (
            ShownViews.FirstOrDefault(view =>
                view.ViewLayer is EViewLayer.FixedLayer or EViewLayer.LevelLayer or EViewLayer.PopLayer
            ) is
            { } stray
        )
            Fail($"{stray.GetType().Name} was left open over the home screen.");
    }

    private void MoveTowardsHome()
    {
        if (Chance(0.4))
            PressEscape();
        else if (Chance(0.5) && TryClickWayOut())
            return;
        else if (!Chance(0.3) || !TryFindDifference())
            ClickTarget();
    }

    /// <summary>The ordinary moves prefer what was seldom clicked, which after a long play is the way out.</summary>
    private bool TryClickWayOut()
    {
        if (Targets().Where(target => WaysOut.Contains(target.Name)).ToArray() is not { Length: > 0 } ways)
            return false;
        var way = ways[_random.Next(ways.Length)];
        Note($"way out {NameOf(way)}");
        Click(way.CanvasCentre);
        return true;
    }

    private bool StaysAtHome()
    {
        if (_game.IsAtHome)
            Step(PatientFrames);
        return _game.IsAtHome;
    }
}
