/*
 * Reads the command line, runs the game once and gives the process its exit code. Parsing errors
 * go to Refuse before anything starts; a valid command line leads to Run, which builds the
 * LaunchOptions and blocks in GameProgram.Play until the player quits. A launch that fails with a
 * known exception ends in Refuse too, so one sentence reaches standard error and the code is 1.
 */
using System.CommandLine;
using LanternHunt.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where progress, settings and downloads are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => AppPaths.DefaultDataFolder,
};
var server = new Option<string>("--server") { Description = "Use that server and start none.", HelpName = "URL" };
var link = new Option<string>("--link") { Description = "Open a shared link.", HelpName = "URL" };
var renderer = new Option<Renderer?>("--renderer")
{
    Description = "Draw with OpenGL or on the processor. By default OpenGL, where a graphics card provides it.",
    HelpName = "gl|cpu",
};
var command = new RootCommand("Lantern Hunt, a spot-the-difference game.") { dataFolder, server, link, renderer };
command.SetAction(Run);

var parsed = command.Parse(args);
return parsed.Errors.Count > 0
    ? Refuse($"{parsed.Errors[0].Message.TrimEnd('.')}; --help lists the options.")
    : parsed.Invoke();

int Run(ParseResult arguments)
{
    // A blank value such as --data-dir "" parses without an error, so it is caught here.
    if (string.IsNullOrWhiteSpace(arguments.GetValue(dataFolder)))
        return Refuse("--data-dir needs the name of a folder.");

    var options = new LaunchOptions(arguments.GetRequiredValue(dataFolder))
    {
        ServerUrl = arguments.GetValue(server),
        Link = arguments.GetValue(link),
    };
    // Attached before Play, so that what is logged during the launch is printed too.
    Log.Written += (level, text) => (level == LogLevel.Error ? Console.Error : Console.Out).WriteLine(text);
    try
    {
        GameProgram.Play(options, arguments.GetValue(renderer));
        return 0;
    }
    catch (Exception error) when (error is LaunchException or DataFolderException)
    {
        return Refuse(error.Message);
    }
}

static int Refuse(string sentence)
{
    Console.Error.WriteLine(sentence);
    return 1;
}
