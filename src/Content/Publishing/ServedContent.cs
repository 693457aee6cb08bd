using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Publishing;

/// <summary>Everything that the content host serves, by its path.</summary>
public static class ServedContent
{
    private static readonly Dictionary<string, ContentFile> Listed = ListFiles();

    /// <summary>The file at a storage path, or null when the catalogue holds none.</summary>
    public static ContentFile? Find(string path)
    {
        var id = Path.GetFileNameWithoutExtension(path);
        return Listed.GetValueOrDefault(path) ?? FindPicture(path, id) ?? FindEvent(path, id);
    }

    private static ArtFile? FindPicture(string path, string id)
    {
        if (PictureCatalogue.Find(id) is not { } picture)
            return null;
        if (path == StoragePath.Picture(id) || path == StoragePath.IosPicture(id))
            return ArtFiles.Of(picture, ArtFiles.Bundle);
        return path == StoragePath.Thumbnail(id) ? ArtFiles.Of(picture, ArtFiles.Thumbnail) : null;
    }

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
