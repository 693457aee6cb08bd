using System.CommandLine;
using LanternHunt.Backend;

var urls = new Option<string>("--urls")
{
    Description = "Addresses to listen on, separated by semicolons. Plain http is for loopback only.",
    DefaultValueFactory = _ => "http://127.0.0.1:5080",
};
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

var command = new RootCommand("The Lantern Hunt server. Games join it with --server URL.") { urls, dataFolder };
command.SetAction(
    async (arguments, stop) =>
    {
        try
        {
            var options = new BackendOptions(arguments.GetRequiredValue(dataFolder)) { Log = Console.WriteLine };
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
