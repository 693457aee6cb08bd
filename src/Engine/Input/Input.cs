namespace LanternHunt.Engine;

/// <summary>This frame's input, for code that polls. Positions are in canvas space.</summary>
public static class Input
{
    /// <summary>The mouse's id among the touches.</summary>
    public const int MouseId = -1;

    /// <summary>Includes the touches that ended in this frame.</summary>
    public static int TouchCount => Dispatcher.Touches.Count;

    /// <summary>Where the mouse or a finger last was.</summary>
    public static Vector2 PointerPosition => Dispatcher.PointerPosition;

    /// <summary>Notches that the wheel turned in this frame.</summary>
    public static float Wheel => Dispatcher.Wheel;

    public static IKeyboardHandler? KeyboardFocus
    {
        get => Dispatcher.Keyboard.Focus;
        set => Dispatcher.Keyboard.Focus = value;
    }

    /// <summary>Is offered the keys that the focus leaves, and returns true to keep one from the game.</summary>
    public static Func<Key, bool>? KeyInterceptor
    {
        get => Dispatcher.Keyboard.Interceptor;
        set => Dispatcher.Keyboard.Interceptor = value;
    }

    private static InputDispatcher Dispatcher => World.Current.Input;

    public static Touch GetTouch(int index) => Dispatcher.Touches[index].Touch;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool GetKeyDown(Key key) => Dispatcher.Keyboard.WentDown(key);

    /// <summary>Fills the list with the targets under a point, front to back.</summary>
    public static void HitTest(Vector2 point, List<Node> hits) => Dispatcher.HitTest(point, hits);

    /// <summary>Delivers a click as if the target had been hit first.</summary>
    public static void SendClick(Node target, PointerEvent pointer) =>
        InputDispatcher.Send(target.FindHandler<IClickHandler>(), handler => handler.OnClick(pointer));
}
