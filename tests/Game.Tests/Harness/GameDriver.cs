using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using LanternHunt.Desktop;

namespace LanternHunt.Game.Tests;

/// <summary>
/// The game under test, on a virtual clock. It starts with the first frame that a script asks for, so what the script
/// does before that (preferences, files, the date, other stand-ins) is what the game finds at its start.
/// </summary>
public sealed partial class GameDriver
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(Time.Step);
    private static readonly TimeSpan RequestDeadline = TimeSpan.FromMinutes(3);

    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _log = new();
    private readonly ConcurrentQueue<string> _escaped = new();

    /// <summary>The review's preparation is logged as an error at every start.</summary>
    private readonly List<string> _allowedErrors = ["InitReview"];
    private bool _hasStarted;

    public GameDriver(LaunchOptions options, DateTimeOffset start, string language)
    {
        Log.Written += (level, text) => _log.Enqueue((level, text));
        Log.Unhandled += exception => _escaped.Enqueue(exception.ToString());
        SystemLanguage.Tag = language;
        Clock = new VirtualClock(start);
        Launcher = new Launcher(options with { Time = Clock });
        World = Launcher.CreateWorld(Host);
        RunFrame = World.Step;

        // Game code that a script calls between frames must resume on the main thread too.
        SynchronizationContext.SetSynchronizationContext(World.MainThread);
    }

    public Launcher Launcher { get; }

    public World World { get; }

    public WindowlessHost Host { get; } = new();

    /// <summary>The clock of the game and of its own server.</summary>
    public VirtualClock Clock { get; }

    public DateTimeOffset Now => Clock.GetLocalNow();

    public IEnumerable<string> LogLines => _log.Select(line => line.Text);

    /// <summary>Switch off to let time pass while a request is under way, as with a slow server.</summary>
    public bool WaitsForRequests { get; set; } = true;

    /// <summary>Switch on to pace the frames by the real clock, for play against a peer in real time.</summary>
    public bool RunsInRealTime { get; set; }

    /// <summary>Switch on before the first frame to meet the event and daily guides; otherwise the player has seen them.</summary>
    public bool ShowsGuides { get; set; }

    /// <summary>What a frame does. A benchmark puts a step that also draws in its place.</summary>
    public Action RunFrame { get; set; }

    public bool SavesScreens { get; set; } = true;

    /// <summary>Switch on to allow every error but an exception that escaped.</summary>
    public bool AllowsHandledErrors { get; set; }

    /// <summary>Errors in the log fail the test, except those that contain this text.</summary>
    public void AllowError(string text) => _allowedErrors.Add(text);

    /// <summary>Waits for a line with this text in the log, and allows it as an error.</summary>
    public void ExpectLog(string text, float seconds = 30)
    {
        AllowError(text);
        WaitUntil(() => LogLines.Any(line => line.Contains(text)), seconds, $"the log says \"{text}\"");
    }

    /// <summary>Runs frames on an empty scene in place of the game, for a test of a widget alone.</summary>
    public void SkipStartUp() => _hasStarted = true;

    public void Step(int frames = 1)
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            if (!ShowsGuides)
                GameGuidePopUpMgr.Instance.listViewShow.UnionWith([
                    typeof(EventGuideView),
                    typeof(DailyChallengeGuideView),
                ]);
            Launcher.StartGame();
        }

        for (int i = 0; i < frames; i++)
        {
            if (WaitsForRequests && !SpinWait.SpinUntil(() => !World.IsBusy, RequestDeadline))
                throw new TimeoutException("A request never ended.");
            long frameStart = Stopwatch.GetTimestamp();
            Clock.Tick(FrameLength);
            RunFrame();
            CloseUnwantedInterstitial();
            if (RunsInRealTime && FrameLength - Stopwatch.GetElapsedTime(frameStart) is { Ticks: > 0 } spare)
                Thread.Sleep(spare);
        }
    }

    /// <summary>Lets game time pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Time.Step));

    /// <summary>Runs frames until the condition holds, for that many seconds of game time at most.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException(
                $"Waited {seconds} s in vain until: {what}{string.Concat(UnexpectedErrors().Take(3).Select(error => "\n" + error))}"
            );
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        Step(_hasStarted ? 0 : 1);
        for (int frames = (int)(seconds / Time.Step); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Ends the game as closing its window does.</summary>
    internal void Finish()
    {
        if (_hasStarted)
            World.Exit();
        var errors = UnexpectedErrors().Distinct().Take(5).ToArray();
        Launcher.Dispose();
        if (errors.Length > 0)
            Assert.Fail("The log has errors that the test did not expect:\n" + string.Join('\n', errors));
    }

    private IEnumerable<string> UnexpectedErrors() =>
        AllowsHandledErrors
            ? _escaped
            : _log.Where(line => line.Level == LogLevel.Error && !_allowedErrors.Any(line.Text.Contains))
                .Select(line => line.Text);
}
