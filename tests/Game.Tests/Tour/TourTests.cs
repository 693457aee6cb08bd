/*
 * Runs all walks of the tour in one language and fails with a list of text faults and unreached
 * views. The walks run side by side and leave their findings in files in their data folders. Once
 * all have ended, the test merges these files and compares the pictured screens with the views
 * found by reflection.
 */
using System.Reflection;

namespace LanternHunt.Game.Tests.Tour;

public class TourTests
{
    /// <summary>TOUR_LANGUAGES, such as "he ko", takes the tour in other languages than these.</summary>
    public static TheoryData<string> Languages =>
        [.. (Environment.GetEnvironmentVariable("TOUR_LANGUAGES") ?? "en de ru ja th ar").Split(' ')];

    private static IEnumerable<string> Views =>
        from type in typeof(ViewBase).Assembly.GetTypes()
        where type.GetCustomAttribute<ViewAttribute>() is not null
        select type.Name;

    [Theory]
    [MemberData(nameof(Languages))]
    public async Task Every_view_opens_and_its_texts_fit(string language)
    {
        // ToList makes the installations once; a lazy query would create new ones at every use
        // below.
        var players = Legs.All.Select(_ => new Installation { Language = language }).ToList();
        try
        {
            await Task.WhenAll(players.Zip(Legs.All, (player, leg) => player.Run(leg)));
            // Reading throws if a file is missing, so a walk must look at one screen at least: See
            // creates both files, even without a fault.
            var screens = players.SelectMany(player => Sightseeing.Read(player, Sightseeing.ScreensFile)).ToHashSet();
            // Names must match exactly: "LevelView-guide" does not cover LevelView, which then
            // needs a picture from TryPicture. The query runs while faults is filled, before the
            // data folders are disposed of.
            var unseen = Views.Except(screens).Where(view => !TryPicture(view, players, language));
            string[] faults =
            [
                .. players.SelectMany(player => Sightseeing.Read(player, Sightseeing.FaultsFile)).Distinct(),
                .. unseen.Select(view => $"{view} was not reached, so it has no picture."),
            ];
            Assert.True(faults.Length == 0, string.Join('\n', faults));
        }
        finally
        {
            players.ForEach(player => player.Dispose());
        }
    }

    /// <summary>Gives a view that no walk looked at the picture that the first walk to reach it took.</summary>
    private static bool TryPicture(string view, List<Installation> players, string language)
    {
        var pictures = players.Select(player =>
            Path.Combine(player.DataFolder, Sightseeing.ViewsFolder, view + ".png")
        );
        if (pictures.FirstOrDefault(File.Exists) is not { } picture)
            return false;
        File.Copy(picture, Artifacts.ScreenPath(language, view), overwrite: true);
        return true;
    }
}
