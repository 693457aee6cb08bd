/*
 * Adds a pack command that hands the list of packaged files, the target folder and an art cache to
 * Packer. Unless told otherwise, the cache lives outside the checkout, in the user's local
 * application data.
 */
using System.CommandLine;
using LanternHunt.Content.Publishing;

namespace LanternHunt.Studio;

/// <summary>The build's packaging step.</summary>
internal static class PackCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder to fill.", Required = true };
        var cache = new Option<string>("--cache")
        {
            Description = "Where finished art is kept, so that other checkouts and configurations need not repaint it.",
            DefaultValueFactory = _ => DefaultCacheFolder(),
        };
        var command = new Command("pack", "Writes the content that ships beside the program.") { folder, cache };
        command.SetAction(arguments =>
            Packer.Pack(
                PackagedContent.Files,
                arguments.GetRequiredValue(folder),
                new ArtCache(arguments.GetRequiredValue(cache))
            )
        );
        return command;
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet; the default would give
    /// an empty string, and so a cache relative to the working directory.
    /// </summary>
    private static string DefaultCacheFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "LanternHuntStudio"
        );
}
