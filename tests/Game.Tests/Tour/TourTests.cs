namespace LanternHunt.Game.Tests.Tour;

public class TourTests
{
    /// <summary>TOUR_LANGUAGES, such as "he ko", takes the tour in other languages than these.</summary>
    public static TheoryData<string> Languages =>
        [.. (Environment.GetEnvironmentVariable("TOUR_LANGUAGES") ?? "en de ru ja th ar").Split(' ')];

    private static IEnumerable<string> Views =>
        from type in typeof(ViewBase).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(ViewBase)) && !type.IsAbstract
        select type.Name;

    [Theory]
    [MemberData(nameof(Languages))]
    public async Task Every_view_opens_and_its_texts_fit(string language)
    {
        var walks = await Task.WhenAll(Legs.All.Select(leg => Walk(leg, language)));

        var unseen = Views.Except(walks.SelectMany(walk => walk.Views)).Select(view => $"{view} was not reached.");
        string[] faults = [.. walks.SelectMany(walk => walk.Faults).Distinct(), .. unseen];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    private static async Task<(string[] Views, string[] Faults)> Walk(Action<GameDriver> leg, string language)
    {
        using var player = new Installation { Language = language };
        await player.Run(leg);
        return (Sightseeing.Read(player, Sightseeing.ViewsFile), Sightseeing.Read(player, Sightseeing.FaultsFile));
    }
}
