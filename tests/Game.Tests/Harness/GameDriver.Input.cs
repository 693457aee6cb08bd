namespace LanternHunt.Game.Tests;

public sealed partial class GameDriver
{
    private const float ReachSeconds = 20;

    /// <summary>Clicks the node of that name on a screen, once it rests and nothing covers it.</summary>
    public void Click<TScreen>(string name)
        where TScreen : Node
    {
        var screen = WaitForFirstFrameOf<TScreen>();
        Node? Named() => screen.FindAll<Node>().Where(node => node.Name == name).OrderBy(IsReachable).LastOrDefault();
        if (!TryWaitUntil(() => Named() is not null, ReachSeconds))
            Assert.Fail(
                $"{typeof(TScreen).Name} shows no \"{name}\", only: {string.Join(", ", screen.FindAll<Pressable>().Select(button => button.Name))}"
            );
        Click(Named()!);
    }

    /// <summary>Clicks the middle of a node through real hit-testing, once it rests and nothing covers it.</summary>
    public void Click(Node target)
    {
        var before = new Vector2(float.NaN);
        bool Rests() => Vector2.Distance(before, before = target.CanvasCentre) < 2;
        if (!TryWaitUntil(() => Rests() && IsReachable(target), ReachSeconds))
            Assert.Fail(
                $"{target} cannot be clicked; a click on its middle would hit {TopHit(target.CanvasCentre)?.ToString() ?? "nothing"}."
            );
        ClickAt(target.CanvasCentre);
    }

    /// <summary>Whether a click on the node's middle would reach it now.</summary>
    public bool IsReachable(Node target) =>
        target is { IsActiveInHierarchy: true, IsInteractableInHierarchy: true } and not Pressable { Enabled: false }
        && TopHit(target.CanvasCentre) is { } hit
        && (hit.IsInside(target) || (hit is Pressable && target.IsInside(hit)));

    public void ClickAt(Vector2 canvasPoint)
    {
        World.Input.PointerDown(Input.MouseId, canvasPoint);
        World.Input.PointerUp(Input.MouseId, canvasPoint);
        World.Input.MouseLeft();
        Step(3);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        World.Input.PointerDown(Input.MouseId, from);
        Step();
        int frames = Math.Max(1, (int)(seconds / Time.Step));
        for (int frame = 1; frame <= frames; frame++)
        {
            World.Input.PointerMove(Input.MouseId, Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        World.Input.PointerUp(Input.MouseId, to);
        World.Input.MouseLeft();
        Step(2);
    }

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void TurnWheel(Vector2 canvasPoint, float notches)
    {
        World.Input.TurnWheel(canvasPoint, notches);
        Step();
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        World.Input.KeyDown(key, modifiers);
        Step();
    }

    public void Type(string text)
    {
        World.Input.TypeText(text);
        Step();
    }

    /// <summary>Leaves the window for a while and comes back.</summary>
    public void LookAway(TimeSpan time)
    {
        World.SetWindowFocus(false);
        Clock.Advance(time);
        World.SetWindowFocus(true);
        Step();
    }

    internal static Node? TopHit(Vector2 canvasPoint)
    {
        List<Node> hits = [];
        Input.HitTest(canvasPoint, hits);
        return hits.FirstOrDefault();
    }
}
