/*
 * Picks the runner by the arguments: the game's child process for its lone switch, the console
 * runner for its markers, otherwise the testing platform.
 */
using Xunit.MicrosoftTestingPlatform;
using Xunit.Runner.InProc.SystemConsole;

namespace LanternHunt.Game.Tests;

public static class Program
{
    public static async Task<int> Main(string[] args) =>
        args switch
        {
            [ChildProcess.Switch] => ChildProcess.Play(),
            _ when args.Any(arg => arg is "-automated" or "@@") => await ConsoleRunner.Run(args),
            _ => await TestPlatformTestFramework.RunAsync(args, SelfRegisteredExtensions.AddSelfRegisteredExtensions),
        };
}
