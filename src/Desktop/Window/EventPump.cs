/*
 * Empties SDL's event queue once per pass of the main loop and passes each event on to the world.
 * Pump gives every event first to HandleWindow, for quitting, redrawing and focus, and then to
 * HandleInput, for pointers, keys and text; an event that neither switch lists is dropped.
 * Positions go through ToCanvas, so the engine sees canvas coordinates whatever the window's size.
 * The keyboard and minimised flags are kept between events, because the focus told to the world
 * depends on both.
 */
using SDL;
using static SDL.SDL3;

namespace LanternHunt.Desktop;

/// <summary>Turns the window's events into the engine's.</summary>
internal sealed unsafe class EventPump(GameWindow window, World world)
{
    /// <summary>
    /// A key missing here never reaches KeyDown. Typed characters arrive separately, as text input
    /// events.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_C] = Key.C,
        [SDL_Keycode.SDLK_V] = Key.V,
        [SDL_Keycode.SDLK_X] = Key.X,
        [SDL_Keycode.SDLK_F12] = Key.F12,
    };

    /// <summary>
    /// Starts true, so until the first focus event only minimising can take the focus away.
    /// </summary>
    private bool _hasKeyboard = true;

    public bool IsMinimised { get; private set; }

    /// <summary>Handles every waiting event. With <paramref name="wait"/>, sleeps until there is one.</summary>
    public void Pump(bool wait)
    {
        // Not for ever: a termination signal only becomes an event when the queue is looked at.
        const int longestWaitMs = 250;
        SDL_Event next;
        // False when the wait times out or the queue is empty, and then the loop below does not
        // run at all.
        bool arrived = wait ? SDL_WaitEventTimeout(&next, longestWaitMs) : SDL_PollEvent(&next);
        for (; arrived; arrived = SDL_PollEvent(&next))
        {
            HandleWindow(next.Type);
            HandleInput(next);
        }
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The game may not have changed, but the window's old picture is lost or has the
                // wrong size.
                World.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _hasKeyboard = type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                // Both conditions count, since the two kinds of event can come in either order: a
                // window restored before the keyboard returns stays unfocused until FOCUS_GAINED.
                world.SetWindowFocus(_hasKeyboard && !IsMinimised);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED
            or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
            or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                world.SetWindowFocus(_hasKeyboard && !IsMinimised);
                break;
        }
    }

    private void HandleInput(in SDL_Event e)
    {
        var input = world.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(Input.MouseId, ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(Input.MouseId, ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(Input.MouseId, ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.MouseLeft();
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.PointerDown(IdOf(e.tfinger), ToCanvas(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.PointerMove(IdOf(e.tfinger), ToCanvas(e.tfinger));
                break;
            // A cancelled touch ends like a lifted one; otherwise its pointer would stay down.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.PointerUp(IdOf(e.tfinger), ToCanvas(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(e.key.key, out var key):
                // A held key repeats for editing only: a held Escape must not close one screen after another.
                if (!e.key.repeat || key is not (Key.Escape or Key.F12))
                    input.KeyDown(key, Modifiers(e.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TypeText(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Keeps the low 31 bits of SDL's 64-bit id, so the result fits an int and is not negative:
    /// 0x80000005 becomes 5.
    /// </summary>
    private static int IdOf(in SDL_TouchFingerEvent finger) => (int)((ulong)finger.fingerID & int.MaxValue);

    /// <summary>
    /// The masks cover the left and right keys alike. The GUI key, Command on a Mac, counts as
    /// Control.
    /// </summary>
    private static KeyModifiers Modifiers(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : 0)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Control : 0);

    /// <summary>
    /// SDL gives touches as fractions of the window, unlike the mouse: x = 0.5 in a window 400 wide
    /// becomes 200 before the step to canvas coordinates.
    /// </summary>
    private Vector2 ToCanvas(in SDL_TouchFingerEvent finger) =>
        ToCanvas(finger.x * window.Size.Width, finger.y * window.Size.Height);

    private Vector2 ToCanvas(float x, float y) => World.ToCanvas(new Vector2(x, y), window.Size);
}
