/*
 * Pairs each costly file with a deferred recipe, so that building an ArtFile paints or renders
 * nothing. The members that return an ArtFile wrap a maker in an Artwork through Work, directly or
 * by way of Single, and ArtCache runs that maker only when it finds no kept copy. Names of
 * pictures, stages, albums, events and sounds share one key space, so two works with the same name
 * and version would read each other's archive.
 */
using System.Text;
using LanternHunt.Content.Catalogue;
using LanternHunt.Content.Painting;
using LanternHunt.Content.Sound;

namespace LanternHunt.Content.Publishing;

/// <summary>How each painted, drawn or synthesised file is made.</summary>
internal static class ArtFiles
{
    public const string Bundle = "bundle.ab";
    public const string Thumbnail = "thumbnail.jpg";
    public const string PngThumbnail = "thumbnail.png";

    private static readonly SKSizeI SymbolSize = new(1200, 800);
    private static readonly SKSizeI GallerySize = new(900, 600);
    private static readonly SKSizeI PostcardSize = new(960, 960);

    public static ArtFile Cups { get; } = Single("cups", () => Archive.Of(Cup.ForEveryMonth()));

    public static ArtFile RankingFlags { get; } = Single("flags", () => Archive.Of(Flags.ForRanking()));

    public static ArtFile Of(PictureRecipe picture, string part) => new(Work(picture.Id, () => Paint(picture)), part);

    public static ArtFile Of(Stage stage, string file) => new(Work(stage.Id, () => Paint(stage)), file);

    public static ArtFile CoverOf(Album album) => Single(album.Id, () => PaintCover(album));

    /// <summary>
    /// The event's files are archived here into one part, which ArtCache archives again to keep;
    /// reading takes off only the outer layer.
    /// </summary>
    public static ArtFile BundleOf(PostcardEvent week) => Single(week.Id, () => Archive.Of(Paint(week)));

    /// <summary>
    /// Sounds carry their own version, so a new art version leaves their kept copies in use.
    /// </summary>
    public static ArtFile Sound(string name) =>
        Single($"sound_{name}", () => SoundLibrary.Render(name), ContentVersion.Sound);

    /// <summary>
    /// The version is part of the key, so raising it makes ArtCache miss the older copies and make
    /// the work anew.
    /// </summary>
    private static Artwork Work(string name, Func<Dictionary<string, byte[]>> make, string? version = null) =>
        new($"{name}-{version ?? ContentVersion.Art}", make);

    /// <summary>
    /// The name serves both as the dictionary's key and as the part asked for; the two must match,
    /// or the lookup after making fails.
    /// </summary>
    private static ArtFile Single(string name, Func<byte[]> make, string? version = null) =>
        new(Work(name, () => new() { [name] = make() }, version), name);

    private static Dictionary<string, byte[]> Paint(PictureRecipe picture)
    {
        var painted = PicturePainter.Paint(picture);
        var files = new Dictionary<string, byte[]> { [Bundle] = painted.Bundle, [Thumbnail] = painted.Thumbnail };
        // Only pictures in an album get this part; asking for it on another picture throws once
        // the painting is done.
        if (Album.All.Any(album => album.Levels.Contains(picture)))
            files[PngThumbnail] = Illustration.ToPng(painted.Thumbnail);
        return files;
    }

    /// <summary>
    /// PackagedContent asks for each name in StageFile.All, so each needs an entry here.
    /// </summary>
    private static Dictionary<string, byte[]> Paint(Stage stage)
    {
        using var scenery = PicturePainter.PaintScenery(stage.Symbol, stage.SymbolVariation);
        return new()
        {
            [StageFile.Symbol] = Illustration.Jpeg(SymbolSize, canvas => canvas.Cover(scenery)),
            [StageFile.Background] = Skyline.Of(stage),
            [StageFile.Thumbnail] = Illustration.Jpeg(GallerySize, canvas => canvas.Cover(scenery)),
            [StageFile.Flag] = Flags.Of(stage),
        };
    }

    private static byte[] PaintCover(Album album)
    {
        using var scenery = PicturePainter.PaintScenery(album.Cover);
        return Illustration.Png(GallerySize, canvas => canvas.Cover(scenery));
    }

    private static Dictionary<string, byte[]> Paint(PostcardEvent week)
    {
        var entries = new Dictionary<string, byte[]>
        {
            ["il_data.json"] = Encoding.UTF8.GetBytes(EventLists.Name(week)),
            ["color.txt"] = Encoding.UTF8.GetBytes(EventLists.Colours(week)),
            ["level_difficulty.json"] = Encoding.UTF8.GetBytes(EventLists.Grids()),
            ["event_library.json"] = Encoding.UTF8.GetBytes(EventLists.Library(week.Library)),
        };
        foreach (var (index, postcard) in week.Postcards.Index())
        {
            using var scenery = PicturePainter.PaintScenery(postcard);
            // Index counts from zero, so the first postcard becomes 1.jpg.
            entries[$"{index + 1}.jpg"] = Illustration.Jpeg(PostcardSize, canvas => canvas.Cover(scenery));
        }
        return entries;
    }
}
