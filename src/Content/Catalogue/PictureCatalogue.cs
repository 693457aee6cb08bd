using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Catalogue;

/// <summary>Every picture that can be played, in any mode.</summary>
public static class PictureCatalogue
{
    private static readonly Dictionary<string, PictureRecipe> ById = Permanent.ToDictionary(picture => picture.Id);

    /// <summary>All but the pictures of the weekly events, which never end.</summary>
    public static IEnumerable<PictureRecipe> Permanent =>
        [
            .. Stage.All.SelectMany(stage => stage.Levels),
            .. SpecialLevels.All,
            .. Album.All.SelectMany(album => album.Levels),
            .. VersusPictures.All,
            .. DailyPools.Easy,
            .. DailyPools.Normal,
            .. DailyPools.Hard,
            .. ReserveLibrary.All,
        ];

    /// <summary>The picture with this id, or null when the catalogue holds none.</summary>
    public static PictureRecipe? Find(string id) => ById.GetValueOrDefault(id) ?? PostcardEvent.FindPicture(id);
}
