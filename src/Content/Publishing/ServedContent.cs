using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Publishing;

/// <summary>Everything that the content host serves, by its path.</summary>
public static class ServedContent
{
    private static readonly Dictionary<string, ContentFile> Listed = ListFiles();

    /// <summary>
    /// The file at a storage path on the server's day, or null when the catalogue holds none or the lists name none:
    /// of the weekly events, which never end, only the weeks that a game may still ask for.
    /// </summary>
    public static ContentFile? Find(string path, DateOnly today)
    {
        var id = Path.GetFileNameWithoutExtension(path);
        if (PostcardEvent.NamedAtStartOf(id) is { } week && !EventLists.IsServed(week, today))
            return null;
        return Listed.GetValueOrDefault(path) ?? FindPicture(path, id) ?? FindEvent(path, id);
    }

    private static ArtFile? FindPicture(string path, string id) =>
        (path == StoragePath.Picture(id) || path == StoragePath.IosPicture(id))
        && PictureCatalogue.Find(id) is { } picture
            ? ArtFiles.Of(picture, ArtFiles.Bundle)
            : null;

    private static ArtFile? FindEvent(string path, string id) =>
        path == StoragePath.EventBundle(id) && PostcardEvent.Find(id) is { } week ? ArtFiles.BundleOf(week) : null;

    private static Dictionary<string, ContentFile> ListFiles()
    {
        var files = new Dictionary<string, ContentFile> { [StoragePath.DailyGuide] = new WrittenFile(DailyGuide) };
        files[StoragePath.StageList] = files[StoragePath.DebugStageList] = WrittenFile.Text(LevelLists.Stages);
        files[StoragePath.SpecialList] = files[StoragePath.DebugSpecialList] = WrittenFile.Text(LevelLists.Special);
        files[StoragePath.AlbumList] = files[StoragePath.DebugAlbumList] = WrittenFile.Text(LevelLists.Albums);
        foreach (var stage in Stage.All)
        {
            files[StoragePath.LevelList(stage)] = WrittenFile.Text(() => LevelLists.Of(stage));
            foreach (var file in StageFile.All)
                files[StoragePath.StageArt(stage, file)] = ArtFiles.Of(stage, file);
        }
        // Only the lists of stages and special levels name a JPEG thumbnail.
        foreach (var level in Stage.All.SelectMany(stage => stage.Levels).Concat(SpecialLevels.All))
            files[StoragePath.Thumbnail(level.Id)] = ArtFiles.Of(level, ArtFiles.Thumbnail);
        foreach (var album in Album.All)
        {
            files[StoragePath.LevelList(album)] = WrittenFile.Text(() => LevelLists.Of(album));
            files[StoragePath.Cover(album)] = ArtFiles.CoverOf(album);
            foreach (var level in album.Levels)
                files[StoragePath.PngThumbnail(level.Id)] = ArtFiles.Of(level, ArtFiles.PngThumbnail);
        }
        return files;
    }

    // The game builds the guide's panel itself: this bundle only names it, and its arrival lets the guide appear.
    private static byte[] DailyGuide() => Archive.Of([new("background_01.txt", "DailyChallengeGuide_01"u8.ToArray())]);
}
