using System.Collections.Concurrent;
using System.Globalization;
using LanternHunt.Content.Painting;

namespace LanternHunt.Content.Catalogue;

/// <summary>The postcard event of one week, from Monday to Sunday.</summary>
public sealed record PostcardEvent
{
    private const string IdPrefix = "postcard_";
    private const string DateFormat = "yyyyMMdd";
    private const int DaysInWeek = 7;
    private const int PicturesPerDifficulty = 24;

    /// <summary>Enough for the weeks in play, while ids that name any other week cost one deal each and no memory.</summary>
    private const int LibrariesKept = 8;

    private static readonly ConcurrentDictionary<int, IReadOnlyList<PictureRecipe>> Libraries = new();

    private PostcardEvent(int week) => Week = week;

    /// <summary>The difficulty of every cell of the three postcards, row by row.</summary>
    public static IReadOnlyList<int[][]> Grids { get; } =
    [
        [
            [1, 1, 2],
            [1, 2, 1],
            [2, 1, 3],
        ],
        [
            [1, 2, 3],
            [2, 4, 2],
            [3, 2, 1],
        ],
        [
            [1, 2, 2, 3],
            [2, 3, 4, 1],
            [1, 5, 3, 2],
            [3, 2, 4, 5],
        ],
    ];

    public string Id => IdPrefix + Monday.ToString(DateFormat, CultureInfo.InvariantCulture);

    public DateOnly Monday => DateOnly.FromDayNumber(Week * DaysInWeek);

    public PostcardEvent Previous => new(Week - 1);

    public PostcardEvent Next => new(Week + 1);

    public PostcardTheme Theme => PostcardTheme.Rotation[Week % PostcardTheme.Rotation.Count];

    public IEnumerable<PictureRecipe> Postcards =>
        Theme.Kinds.Take(Grids.Count).Select(kind => new PictureRecipe($"{Id}_{kind}", kind, PictureRecipe.Easiest));

    /// <summary>The pictures of each difficulty in turn, dealt as one line. Dealing composes every scene once.</summary>
    public IReadOnlyList<PictureRecipe> Library
    {
        get
        {
            if (Libraries.TryGetValue(Week, out var kept))
                return kept;
            if (Libraries.Count >= LibrariesKept)
                Libraries.Clear();
            return Libraries.GetOrAdd(
                Week,
                _ => SubjectDeal.Over(PicturePool.FillAll(Id, PicturesPerDifficulty, Theme.Kinds))
            );
        }
    }

    // Day number 0 is a Monday.
    private int Week { get; }

    public static PostcardEvent On(DateOnly day) => new(day.DayNumber / DaysInWeek);

    /// <summary>The event with this id, or null when there is none.</summary>
    public static PostcardEvent? Find(string id) => NamedAtStartOf(id) is { } found && found.Id == id ? found : null;

    /// <summary>The picture with this id in any week's library, or null when there is none.</summary>
    public static PictureRecipe? FindPicture(string id) =>
        NamedAtStartOf(id)?.Library.FirstOrDefault(picture => picture.Id == id);

    /// <summary>The week whose event id begins this id, as it begins the event's own and its pictures', or null.</summary>
    public static PostcardEvent? NamedAtStartOf(string id) =>
        id.Split('_') is [_, var date, ..]
        && DateOnly.TryParseExact(date, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? On(day)
            : null;
}
