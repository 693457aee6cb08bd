/*
 * Turns the catalogue's stages, special levels, albums and daily pools into JSON text. The lists
 * of stages and albums give the address of each one's own level list, whose text the matching
 * overload of Of writes. The property names of the anonymous objects become the JSON keys
 * unchanged, so renaming one changes what the game reads.
 */
using LanternHunt.Content.Painting;
using static LanternHunt.Content.Catalogue.StoragePath;

namespace LanternHunt.Content.Catalogue;

/// <summary>The lists of stages, special levels, albums and daily pictures, as the game reads them.</summary>
public static class LevelLists
{
    public static string Stages() => ListJson.Write(new { _stageConfigs = Stage.All.Select(Entry) });

    public static string Of(Stage stage) =>
        ListJson.Write(new { _stageID = stage.Id, _levelDatas = stage.Levels.Select(ListJson.Level) });

    /// <summary>
    /// The pieces needed follow from a level's position in the list, counted from 0, so reordering
    /// the levels changes what each one costs.
    /// </summary>
    public static string Special()
    {
        var levels = SpecialLevels.All.Select(
            (level, index) => ListJson.Level(level).With("_unlockLevelDebris", SpecialLevels.PiecesToUnlock(index))
        );
        return ListJson.Write(new { _levelDatas = levels });
    }

    public static string Albums() => ListJson.Write(new { datas = Album.All.Select(Entry) });

    public static string Of(Album album)
    {
        // Pic makes a new object for each call, so adding a key here leaves other lists of the
        // same picture untouched.
        var levels = album.Levels.Select(level =>
            ListJson.Pic(level).With("thumbnail", Address(PngThumbnail(level.Id)))
        );
        return ListJson.Write(new { id = album.Id, datas = levels });
    }

    public static string Daily() =>
        ListJson.Write(
            new
            {
                easyPics = DailyPools.Easy.Select(Timed),
                normalPics = DailyPools.Normal.Select(Timed),
                hardPics = DailyPools.Hard.Select(Timed),
            }
        );

    /// <summary>
    /// The limit is rounded down to ten seconds: difficulty 3 with 4 differences would give 30 + 4
    /// * 24 = 126, written as 120.
    /// </summary>
    private static object Timed(PictureRecipe picture) =>
        ListJson.Pic(picture).With("time", DailyPools.SecondsFor(picture));

    /// <summary>
    /// The stage id doubles as the key of its name, so every language's texts must hold it, or the
    /// lookup throws and no list is written.
    /// </summary>
    private static object Entry(Stage stage) =>
        new
        {
            _stageID = stage.Id,
            _stageLevelCount = stage.Levels.Count,
            _stageCountry = RecordTexts.English(stage.Id),
            _stageCountryCode = stage.CountryCode,
            _stageCountryIL = RecordTexts.AsILData(stage.Id),
            _countrySymbolUrl = Address(StageArt(stage, StageFile.Symbol)),
            _countryBackgroundUrl = Address(StageArt(stage, StageFile.Background)),
            _countryThumbnailUrl = Address(StageArt(stage, StageFile.Thumbnail)),
            _countryFlagUrl = Address(StageArt(stage, StageFile.Flag)),
            _stageLevelConfigUrl = Address(LevelList(stage)),
        };

    private static object Entry(Album album) =>
        new
        {
            id = album.Id,
            config_url = Address(LevelList(album)),
            thumbnail_url = Address(Cover(album)),
            levelCount = album.Levels.Count,
            nameIL = RecordTexts.AsILData(album.Id),
            price_coin = album.Price,
        };
}
