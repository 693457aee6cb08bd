using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Sound;

namespace LanternHunt.Content.Publishing;

/// <summary>Everything that ships beside the program, by its path in the packaged folder.</summary>
public static class PackagedContent
{
    private const string Assets = "Assets/PackageAssets";

    // The game takes these stages' art as packaged by their position in the list.
    private const int StagesWithArt = 2;

    public static IReadOnlyDictionary<string, ContentFile> Files { get; } = ListFiles();

    private static Dictionary<string, ContentFile> ListFiles()
    {
        var files = Lists()
            .ToDictionary(list => $"{list.Name}.json", ContentFile (list) => WrittenFile.Text(list.Write));
        files["Configs/DC/DCTrophyConfig.ab"] = ArtFiles.Cups;
        files["Android/flags"] = ArtFiles.RankingFlags;
        foreach (var level in Stage.All[0].Levels)
        {
            files[$"Android/{level.Id}"] = ArtFiles.Of(level, ArtFiles.Bundle);
            files[$"{Assets}/PictureAssets/{level.Id}.jpg"] = ArtFiles.Of(level, ArtFiles.Thumbnail);
        }
        foreach (var stage in Stage.All.Take(StagesWithArt))
        {
            foreach (var file in StageFile.All)
                files[$"{Assets}/StageAssets/{stage.Id}_{file}"] = ArtFiles.Of(stage, file);
        }
        foreach (var name in SoundLibrary.Names)
            files[$"Sounds/{name}.wav"] = ArtFiles.Sound(name);
        return files;
    }

    private static IEnumerable<(string Name, Func<string> Write)> Lists()
    {
        yield return ("Configs/GameStageConfig", LevelLists.Stages);
        foreach (var stage in Stage.All)
            yield return ($"Configs/{stage.Id}", () => LevelLists.Of(stage));

        // One list serves all three: the update replaces each with the same one, and progress is kept by position.
        yield return ("Configs/SpecialLevelConfig", LevelLists.Special);
        yield return ("Configs/SpecialLevelConfig_JP", LevelLists.Special);
        yield return ("Configs/SpecialLevelConfig_KR", LevelLists.Special);

        yield return ("Configs/AtlasConfig", LevelLists.Albums);
        yield return ("Configs/DC/DCLevelConfig", LevelLists.Daily);
        yield return ("Configs/Event/Do", () => EventLists.Library(ReserveLibrary.All));
        yield return (
            "PackagePictureConfig",
            () => ListJson.Write(new { PictureIDs = Stage.All[0].Levels.Select(level => level.Id) })
        );
    }
}
