/*
 * Plays the game through a GameDriver with seeded random moves and fails the test as soon as a
 * fault is found. Play alternates moves and pauses and walks home after each block of frames. Both
 * moves and pauses advance the game through Step, and the FrameEnded event then calls Watch, which
 * inspects the frame and raises Frames, so the loops end only because frames really pass. A fault
 * noted in _fault while frames run is raised by Step afterwards, together with the recent moves.
 */
namespace LanternHunt.Game.Tests;

/// <summary>A hasty, aimless player. The same seed gives the same moves for as long as the game answers alike.</summary>
internal sealed partial class Monkey
{
    private const int FramesBetweenWalksHome = 4000;
    private const int FramesBetweenDrawings = 500;
    private const int MovesInReport = 300;

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly SKSurface _screen = SKSurface.Create(new SKImageInfo(135, 240));
    private readonly Queue<string> _moves = [];
    private readonly SortedSet<string> _viewsReached = [];
    /// <summary>
    /// The weights add up to 100, so each one is the percentage of picks from this table that its
    /// move gets.
    /// </summary>
    private readonly (int Weight, Action Move)[] _repertoire;

    public Monkey(GameDriver game, int seed)
    {
        (_game, _random) = (game, new Random(seed));
        _repertoire =
        [
            (40, ClickTarget),
            (12, ClickTwice),
            (8, ClickAndEscape),
            (3, ClickWithTwoFingers),
            (6, ClickAnywhere),
            (8, PressEscape),
            (4, Drag),
            (3, TurnWheel),
            (2, Type),
            (2, LookAway),
            (2, SwitchNetwork),
            (10, Linger),
        ];
        game.ClosesInterstitials = false;
        game.AllowsHandledErrors = true;
        game.World.FrameEnded += Watch;
        Log.Written += CheckLogLine;
    }

    public int Frames { get; private set; }

    public string Summary =>
        $"{Frames} frames, {GameGlobalData.LocalData.PlayLevel} levels won, views: {string.Join(' ', _viewsReached)}";

    private static IEnumerable<ViewBase> ShownViews =>
        ViewMgr.Instance.LoadedViewDict.Values.Where(view => view.IsActived);

    /// <summary>
    /// The argument is the total that Frames must reach, and blocks are not cut short: 5000 leads
    /// to two blocks of at least 4000 frames, each ending with a walk home.
    /// </summary>
    public void Play(int frames)
    {
        EventMgr.Instance.AddListener<EventCoinChange>(CheckPayment);
        while (Frames < frames)
        {
            for (var end = Frames + FramesBetweenWalksHome; Frames < end; Pause())
                Move();
            WalkHome();
        }
    }

    private void Move()
    {
        // If no difference can be found, the move falls through to the random repertoire, so a
        // turn is not lost.
        if (_game.Shows<GVEMatchView>() && Chance(0.7))
            WaitForPartner();
        else if (!Chance(0.7) || !TryFindDifference())
            Pick(_repertoire, entry => entry.Weight).Move();
    }

    /// <summary>Mostly shorter than a transition, so that the next move falls into one.</summary>
    private void Pause() => Step(_random.Next(Chance(0.6) ? 8 : 45));

    private void Step(int frames = 1)
    {
        _game.Step(frames);
        if (_fault is { } fault)
            Fail(fault);
    }

    private void Watch()
    {
        _viewsReached.UnionWith(ShownViews.Select(view => view.GetType().Name));
        // The virtual clock does not wait for a match's packets.
        if (GVEMgr.Instance.message is not null)
            Thread.Sleep(2);
        CheckFrame();
        if (++Frames % FramesBetweenDrawings == 0)
            _game.World.Draw(_screen.Canvas, _screen.Canvas.DeviceClipBounds.Size);
    }

    private void Note(string move)
    {
        _moves.Enqueue($"{Frames}: {move}  [{string.Join(' ', ShownViews.Select(view => view.GetType().Name))}]");
        if (_moves.Count > MovesInReport)
            _moves.Dequeue();
    }

    private void Fail(string fault) =>
        Assert.Fail($"{fault}\n--- the last moves\n{string.Join('\n', _moves)}\n--- after {Summary}");

    private bool Chance(double probability) => _random.NextDouble() < probability;

    /// <summary>
    /// Draws a point below the total weight and subtracts weights until it is used up. In the
    /// repertoire a draw of 45 leaves 5 after ClickTarget and -7 after ClickTwice, which is picked.
    /// The last item catches rounding remainders, so the list must not be empty.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> items, Func<T, double> weight)
    {
        var rest = _random.NextDouble() * items.Sum(weight);
        return items.FirstOrDefault(item => (rest -= weight(item)) <= 0, items[^1]);
    }
}
