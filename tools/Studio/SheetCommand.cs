/*
 * Draws one image file of shrunken pictures: the first levels of a country, the first levels of
 * the journey with their solutions, or samples of each scene kind. Each way paints in parallel but
 * keeps the order, shrinks a picture where it is painted so that the large one can be released,
 * and hands the list to ContactSheet.Save, which disposes of it.
 */
using System.CommandLine;
using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;
using SkiaSharp;

namespace LanternHunt.Studio;

internal static class SheetCommand
{
    private const int PicturesPerKind = 3;
    private const int KindsPerRow = 2;
    private const int LevelsPerRow = 2;
    private const int CountryLevels = 20;
    private const int CountryColumns = 5;

    public static Command Create()
    {
        var file = new Option<FileInfo>("--out") { Description = "The PNG or JPEG file to write.", Required = true };
        var levels = new Option<int?>("--levels")
        {
            Description =
                "Draw the first levels of the journey instead, each as it is and changed, differences ringed.",
        };
        var country = new Option<string?>("--country")
        {
            Description = "Draw the first twenty levels of that country's stage instead (its id, such as japan).",
        };
        var command = new Command("sheet", "Draws a contact sheet of every scene kind, in three layouts and moods.")
        {
            file,
            levels,
            country,
        };
        // --country wins over --levels, and the kinds are drawn when neither is given.
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(country) is { } id)
                return DrawCountry(id, parsed.GetRequiredValue(file));
            if (parsed.GetValue(levels) is { } count)
                DrawLevels(count, parsed.GetRequiredValue(file));
            else
                Draw(parsed.GetRequiredValue(file));
            return 0;
        });
        return command;
    }

    private static int DrawCountry(string id, FileInfo file)
    {
        // An unknown id leaves the file untouched, lists the ids that exist on the error stream
        // and makes the exit code 1.
        if (Stage.All.FirstOrDefault(stage => stage.Id == id) is not { } stage)
        {
            Console.Error.WriteLine(
                $"There is no country {id}: choose one of {string.Join(", ", Stage.All.Select(s => s.Id))}."
            );
            return 1;
        }
        // Twenty levels in 5 columns make 4 rows; a stage with fewer levels fills fewer cells.
        var pictures = stage
            .Levels.Take(CountryLevels)
            .AsParallel()
            .AsOrdered()
            .Select(level =>
            {
                using var scenery = PicturePainter.PaintScenery(level);
                return ContactSheet.Shrink(scenery);
            })
            .ToList();
        ContactSheet.Save(pictures, CountryColumns, file.FullName);
        Console.WriteLine($"Wrote {file.FullName}.");
        return 0;
    }

    private static void Draw(FileInfo file)
    {
        var cells =
            from kind in Enum.GetValues<SceneKind>()
            from index in Enumerable.Range(0, PicturesPerKind)
            select (kind, index);
        var pictures = cells.AsParallel().AsOrdered().Select(cell => Paint(cell.kind, cell.index)).ToList();
        // 3 * 2 = 6 columns, so a row holds two kinds, each with its three pictures together. This
        // needs the cells grouped by kind, which the order of the query gives.
        ContactSheet.Save(pictures, PicturesPerKind * KindsPerRow, file.FullName);
        Console.WriteLine($"Wrote {file.FullName}.");
    }

    private static void DrawLevels(int count, FileInfo file)
    {
        // Runs through the stages in order, so a count beyond the first stage goes on into the
        // next.
        var levels = Stage.All.SelectMany(stage => stage.Levels).Take(count);
        var pictures = levels
            .AsParallel()
            .AsOrdered()
            .SelectMany(level =>
            {
                var painted = PicturePainter.Paint(level);
                // Painted once and shown twice, first as it is and then changed. With 2 * 2 = 4
                // columns, a row holds two levels.
                return new[] { false, true }.Select(patched =>
                {
                    using var solved = StudyCommand.Solved(painted, patched);
                    return ContactSheet.Shrink(solved);
                });
            })
            .ToList();
        ContactSheet.Save(pictures, 2 * LevelsPerRow, file.FullName);
        Console.WriteLine($"Wrote {file.FullName}.");
    }

    private static SKImage Paint(SceneKind kind, int index)
    {
        // The index serves as both layout and mood, giving (0, 0), (1, 1) and (2, 2), so that the
        // three pictures of a kind differ in both.
        using var picture = PicturePainter.PaintScenery(
            new($"sheet-{index}", kind, PictureRecipe.Easiest),
            new SceneVariation(index, index)
        );
        return ContactSheet.Shrink(picture);
    }
}
