/*
 * Adds an export command that takes a number of sample recipes, paints them in parallel and writes
 * each bundle to a zip named after its recipe. Create only declares the options; Export runs once
 * they have passed validation.
 */
using System.CommandLine;
using LanternHunt.Content.Painting;

namespace LanternHunt.Studio;

internal static class ExportCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var count = new Option<int>("--count") { Description = "How many bundles to write.", Required = true };
        // Rejects 0 and negatives before anything is painted. Text that is no integer fails
        // TryParse and is left to the option's own parsing to report.
        count.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
                result.AddError("--count must be at least 1.");
        });
        var command = new Command("export", "Writes picture bundles as <id>.zip, of all kinds and difficulties.")
        {
            folder,
            count,
        };
        command.SetAction(parsed => Export(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(count)));
        return command;
    }

    private static void Export(DirectoryInfo folder, int count)
    {
        folder.Create();
        // Recipes are painted at the same time, so their ids must differ: two alike would write
        // the same file.
        Parallel.ForEach(
            PictureRecipe.Samples(count),
            recipe =>
                File.WriteAllBytes(
                    Path.Combine(folder.FullName, $"{recipe.Id}.zip"),
                    PicturePainter.Paint(recipe).Bundle
                )
        );
        Console.WriteLine($"Wrote {count} bundles to {folder.FullName}.");
    }
}
