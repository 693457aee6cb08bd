/*
 * Measures frames in two phases on one running game. The first plays in real time while the server
 * paints, and sorts the frame times by screen; the second stays on the level that the first left
 * open, and compares its frames with a bare drawing of similar images. The phases must keep that
 * order, because the second relies on the level screen being there.
 */
using System.Diagnostics;
using LanternHunt.Game.Tests;

namespace LanternHunt.Benchmarks;

/// <summary>Frames of the real screens, logic and drawing together.</summary>
internal static class FrameBenchmark
{
    private const int Particles = 100;
    private const int SteadyFrames = 600;
    private const int LevelsPlayed = 4;
    private const double MostTimesBare = 2;
    private const double MostMilliseconds = 16;

    private static readonly Type[] Screens =
    [
        typeof(MainView),
        typeof(LevelView),
        typeof(NewLevelEndView),
        typeof(LevelGalleryView),
    ];

    public static IEnumerable<Figure> Run()
    {
        using var game = new DrawnGame();
        game.Driver.SeedWonLevels(4);
        game.Driver.WaitFor<MainView>();
        // Both methods are lazy iterators. Spreading them into a collection runs them to the end
        // here, before the game is disposed.
        return [.. WhilePainting(game), .. SteadyLevel(game)];
    }

    /// <summary>Plays as a player would, in real time, and files each frame under the screen that is on top.</summary>
    private static IEnumerable<Figure> WhilePainting(DrawnGame game)
    {
        var driver = game.Driver;
        var frames = Screens.ToDictionary(screen => screen, _ => new List<double>());
        // Frames of a screen that is not listed are dropped. With no view on top, typeof(object)
        // serves as a key that is never found, since a null key would throw.
        void File(double milliseconds) =>
            frames.GetValueOrDefault(ViewMgr.Instance.GetTopView()?.GetType() ?? typeof(object))?.Add(milliseconds);

        // Disposing the load ends the painting before the figures are worked out.
        using (new PaintingLoad(driver.Launcher.Server!.Url))
        {
            (driver.WaitsForRequests, driver.RunsInRealTime) = (false, true);
            game.FrameTimed += File;
            driver.Wait(8);
            BrowseGallery(driver);
            driver.OpenNextLevel();
            for (int level = 0; level < LevelsPlayed; level++)
                PlayLevel(driver);
            game.FrameTimed -= File;
            (driver.WaitsForRequests, driver.RunsInRealTime) = (true, false);
        }

        foreach (var (screen, times) in frames)
        {
            // Each listed screen must have been on top for at least one frame, because the median
            // of no samples throws.
            yield return new Figure($"{screen.Name}, median of {times.Count}", times.Median(), "ms");
            yield return new Figure($"{screen.Name}, 99th percentile", times.Percentile(99), "ms")
            {
                AtMost = MostMilliseconds,
            };
        }
    }

    private static void BrowseGallery(GameDriver driver)
    {
        driver.Click<MainView>("Levels");
        driver.WaitFor<LevelGalleryView>();
        for (int swipe = 0; swipe < 8; swipe++)
        {
            // Even and odd swipes run in opposite directions, so the gallery is scrolled back and
            // forth.
            var reach = new Vector2(0, swipe % 2 == 0 ? 400 : -400);
            driver.Drag(-reach, reach, seconds: 0.6f);
            driver.Wait(0.5f);
        }
        driver.Press(Key.Escape);
    }

    private static void PlayLevel(GameDriver driver)
    {
        var picture = driver.LevelScreen.Pictures.Origin.CanvasCentre;
        foreach (float notches in new[] { 4f, -8f })
        {
            driver.TurnWheel(picture, notches);
            driver.Wait(0.6f);
        }
        driver.Miss();
        // The keys are copied first, so the loop does not depend on the dictionary staying
        // unchanged while differences are found.
        foreach (int id in driver.LevelScreen.Pictures.Origin.Diffs.Keys.ToArray())
        {
            driver.Wait(0.5f);
            driver.Find(id);
        }
        driver.GoToNextLevel();
    }

    private static IEnumerable<Figure> SteadyLevel(DrawnGame game)
    {
        // One burst with a rate of 0 and a long lifetime is meant to hold the number of particles
        // steady while frames are timed.
        var style = Flourish.Twinkles with
        {
            Burst = Particles,
            Rate = 0,
            Lifetime = (100, 100),
            Speed = (5, 10),
            Size = (56, 120),
        };
        game.Driver.LevelScreen.Add(new Particles(style) { Size = new(900, 1400) }).Play();
        game.Driver.Wait(20);
        game.Driver.World.Input.PointerMove(Input.MouseId, Vector2.Zero);
        game.Driver.Wait(1);

        using var bare = new BareLevel(game.Canvas);
        // The capacity is set in advance because adding to real falls within the allocation count,
        // where a growing list would show up as the game's own.
        List<double> real = new(SteadyFrames),
            floor = new(SteadyFrames),
            allocated = new(SteadyFrames);
        // Real and bare frames alternate on the same canvas, so that a change in the machine's
        // load touches both alike.
        for (int frame = 0; frame < SteadyFrames; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            real.Add(game.TimeFrame());
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);

            long start = Stopwatch.GetTimestamp();
            bare.Draw();
            floor.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        yield return new Figure("Bare backdrop and two scaled pictures", floor.Median(), "ms");
        yield return new Figure($"Level with {Particles} particles", real.Median(), "ms");
        yield return new Figure("Level against bare", real.Median() / floor.Median(), "times")
        {
            AtMost = MostTimesBare,
        };
        // At most 0 for the median means that at least 300 of the 600 frames must allocate nothing
        // on this thread.
        yield return new Figure("Allocated in a steady frame, median", allocated.Median(), "bytes") { AtMost = 0 };
        yield return new Figure(
            $"Frames of {SteadyFrames} that allocated",
            allocated.Count(bytes => bytes > 0),
            "frames"
        );
    }
}
