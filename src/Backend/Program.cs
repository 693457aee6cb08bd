/*
 * Starts the server from the command line. The options declared here are handed to the root
 * command and read back in its action, which builds the BackendOptions and awaits
 * BackendServer.RunAsync. The action's result becomes the exit code: 0 once the server returns, 1
 * after a failure that it catches.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using LanternHunt.Backend;

var urls = new Option<string>("--urls")
{
    Description = "Addresses to listen on, separated by semicolons. Plain http is for loopback only.",
    DefaultValueFactory = _ => "http://127.0.0.1:5080",
};
// DoNotVerify yields the folder's path even where it does not exist yet; otherwise the result
// would be empty and the combined path relative to the working directory.
var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the server keeps its store and its painted pictures.",
    DefaultValueFactory = _ =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "LanternHuntServer"
        ),
};
var gameAddress = new Option<IPEndPoint?>("--game-address")
{
    Description = "The IPv4 address and UDP port at which other machines reach the versus game server.",
    HelpName = "IP:PORT",
    CustomParser = result =>
    {
        if (
            IPEndPoint.TryParse(result.Tokens[0].Value, out var address)
            && address is { AddressFamily: AddressFamily.InterNetwork, Port: > 0 }
        )
            return address;
        result.AddError("--game-address needs a numeric IPv4 address and a port, such as 192.168.1.20:5081.");
        return null;
    },
};

var command = new RootCommand("The Lantern Hunt server. Games join it with --server URL.")
{
    urls,
    dataFolder,
    gameAddress,
};
command.SetAction(
    async (arguments, stop) =>
    {
        try
        {
            var options = new BackendOptions(arguments.GetRequiredValue(dataFolder))
            {
                Log = Console.WriteLine,
                GameServerAddress = arguments.GetValue(gameAddress),
            };
            await BackendServer.RunAsync(options, arguments.GetRequiredValue(urls).Split(';'), stop);
            return 0;
        }
        catch (Exception error)
            when (error is ArgumentException or IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The server could not start: {error.Message}");
            return 1;
        }
    }
);
return await command.Parse(args).InvokeAsync();
