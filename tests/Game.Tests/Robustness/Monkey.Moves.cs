/*
 * Holds the random moves that the monkey can make: clicks, drags, typing, waiting and switching
 * the network. Moves that need a target get a point from Aim, which picks among the nodes within
 * reach and remembers how often it chose them. Moves note what they are about to do, so a failure
 * can be traced back through the steps before it.
 */
namespace LanternHunt.Game.Tests;

internal sealed partial class Monkey
{
    /// <summary>
    /// Awkward input: blank, markup with a format placeholder, quotes and escapes, joined and
    /// combining characters, mixed writing directions, and a very long line.
    /// </summary>
    private static readonly string[] Texts =
    [
        "Mia",
        " ",
        "<color=#f00>{0}",
        "'\";--\\",
        "\U0001F469\u200D\U0001F467\u0301",
        "مرحبا 灯籠",
        new('W', 300),
    ];

    private readonly Dictionary<string, int> _clickCounts = [];

    private InputDispatcher Hands => _game.World.Input;

    /// <summary>
    /// A handler is either a node itself or a component on one. Nodes outside any view are kept;
    /// only those in a view that is no longer active are dropped.
    /// </summary>
    private Node[] Targets() =>
        [
            .. _game
                .World.Root.FindAll<IClickHandler>()
                .Select(handler => handler as Node ?? ((Component)handler).Node)
                .Where(node => node.GetInParents<ViewBase>() is not { IsActived: false } && _game.IsReachable(node)),
        ];

    private static string NameOf(Node target) => $"{target.GetInParents<ViewBase>()?.GetType().Name}/{target.Name}";

    /// <summary>Prefers what it has seldom clicked.</summary>
    private Vector2 Aim(string move)
    {
        if (Targets() is not { Length: > 0 } targets)
        {
            Note($"{move} at nothing");
            return Anywhere();
        }

        // The weight falls with use: 1 for a target never chosen, 1/4 after three times. Targets
        // with the same view type and name share a count.
        var target = Pick(targets, node => 1.0 / (1 + _clickCounts.GetValueOrDefault(NameOf(node))));
        _clickCounts[NameOf(target)] = _clickCounts.GetValueOrDefault(NameOf(target)) + 1;
        Note($"{move} {NameOf(target)}");
        return target.CanvasCentre;
    }

    /// <summary>
    /// The canvas has its origin in the centre, hence the shift by half.
    /// </summary>
    private Vector2 Anywhere() =>
        new Vector2(_random.NextSingle() - 0.5f, _random.NextSingle() - 0.5f) * World.CanvasSize;

    private void Click(Vector2 point)
    {
        Hands.PointerDown(Input.MouseId, point);
        Hands.PointerUp(Input.MouseId, point);
        Step(2);
    }

    private bool TryFindDifference()
    {
        // Returns false without acting when nothing is left to find, so the caller can make
        // another move.
        var open = _game
            .World.Root.FindAll<PicturePane>()
            .Where(pane => pane.GetInParents<ViewBase>() is { IsActived: true } && _game.IsReachable(pane))
            .SelectMany(pane => pane.Diffs.Values)
            .Where(diff => !diff.IsShow)
            .ToArray();
        if (open.Length == 0)
            return false;

        Note($"find one of {open.Length}");
        Click(open[_random.Next(open.Length)].ImgFrame.CanvasCentre);
        return true;
    }

    private void ClickTarget() => Click(Aim("click"));

    private void ClickTwice()
    {
        var point = Aim("double-click");
        Click(point);
        Step(_random.Next(10));
        // Reuses the first point even if another screen has come up beneath it, up to 9 frames
        // later.
        Click(point);
    }

    private void ClickAndEscape()
    {
        ClickTarget();
        // The product favours short gaps: it is 0 in 40% of cases and at most 2 * 9 = 18 frames.
        Step(_random.Next(3) * _random.Next(10));
        PressEscape();
    }

    private void ClickWithTwoFingers()
    {
        // Both points are chosen before either finger goes down, and they may be the same.
        Vector2[] points = [Aim("first finger"), Aim("second finger")];
        foreach (var (finger, point) in points.Index())
            Hands.PointerDown(finger, point);
        foreach (var (finger, point) in points.Index())
            Hands.PointerUp(finger, point);
        Step(4);
    }

    private void ClickAnywhere()
    {
        var point = Anywhere();
        Note($"click {point:F0}");
        Click(point);
    }

    private void PressEscape()
    {
        Note("Escape");
        _game.Press(Key.Escape);
    }

    private void Drag() => _game.Drag(Aim("drag"), Anywhere(), seconds: _random.NextSingle() / 2);

    private void TurnWheel() => _game.TurnWheel(Aim("wheel"), _random.Next(-8, 9));

    private void Type()
    {
        // The upper bound is exclusive, so F12 itself is never pressed.
        var key = (Key)_random.Next((int)Key.Enter, (int)Key.F12);
        Note($"type, then {key}");
        _game.Type(Texts[_random.Next(Texts.Length)]);
        _game.Press(key, (KeyModifiers)_random.Next(4));
    }

    private void LookAway()
    {
        var time = Chance(0.3) ? TimeSpan.FromDays(_random.NextDouble() * 9) : TimeSpan.FromSeconds(_random.Next(200));
        Note($"look away for {time}");
        _game.LookAway(time);
    }

    private void SwitchNetwork()
    {
        // Drawn regardless of the present state, so an outage ends with a chance of 3 in 4 at each
        // call.
        Http.IsReachable = Chance(0.75);
        Note(Http.IsReachable ? "online" : "offline");
    }

    private void WaitForPartner() => _game.TryWaitUntil(() => !_game.Shows<GVEMatchView>(), _random.Next(15));

    /// <summary>
    /// Usually under 120 frames, but one time in 50 the limit is 2000, to let slow timers run out.
    /// </summary>
    private void Linger() => Step(_random.Next(Chance(0.02) ? 2000 : 120));
}
