using System.Diagnostics;
using System.Runtime.InteropServices;

namespace LanternHunt.Desktop;

/// <summary>Steps the world 60 times a second, and draws it when it has changed.</summary>
public sealed class MainLoop(GameWindow window, World world)
{
    /// <summary>After a longer stall the game slows down instead of racing to catch up.</summary>
    private const int MostStepsAtOnce = 6;

    /// <summary>The splash's bar moves by frames. These are all caught up, so that loading is not paid for twice.</summary>
    private const int StartUpSteps = 60;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(Time.Step);

    private readonly EventPump _events = new(window, world);
    private readonly Stopwatch _clock = new();
    private TimeSpan _nextStep;

    /// <summary>Returns once the game has quit and saved.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitGently);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitGently);
        Action<SKCanvas, SKSizeI> draw = world.Draw;

        // The first frame does not wait for the sound device, which can be slow to open.
        world.Step();
        window.Present(draw);
        using var sound = new SoundDevice();

        _clock.Start();
        while (!world.QuitRequested)
        {
            _events.Pump(wait: world.IsSuspended);
            sound.SetPlaying(!world.IsSuspended);
            RunDueSteps();
            window.ShowHandCursor(world.Input.IsHovering);
            if (world.NeedsDraw && !_events.IsMinimised)
                window.Present(draw);
            if (_nextStep - _clock.Elapsed is { Ticks: > 0 } spare)
                SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        world.Exit();
    }

    private void RunDueSteps()
    {
        var now = _clock.Elapsed;
        int mostSteps = Math.Max(MostStepsAtOnce, StartUpSteps - Time.Frame);
        if (world.IsSuspended)
            _nextStep = now;
        else if (now - _nextStep > StepLength * mostSteps)
            _nextStep = now - StepLength * (mostSteps - 1);

        for (; _nextStep <= now && !world.IsSuspended; _nextStep += StepLength)
            world.Step();
    }

    private void QuitGently(PosixSignalContext signal)
    {
        signal.Cancel = true;
        world.Quit();
    }
}
