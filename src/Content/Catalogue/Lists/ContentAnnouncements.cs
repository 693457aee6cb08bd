/*
 * Gathers what the game reads first: remote values that hold list addresses and event texts, and a
 * table of documents keyed by collection and id. The documents are built once, when the type
 * initialises, while the remote values are built on each call because the event schedule depends
 * on the day.
 */
using static LanternHunt.Content.Catalogue.StoragePath;

namespace LanternHunt.Content.Catalogue;

/// <summary>The remote values and public documents through which the game learns of the content.</summary>
public static class ContentAnnouncements
{
    // New content is announced by a new generation in its address, so these dates need never move.
    private const string PublishedAt = "20240101T000000";

    /// <summary>The text fields of every public document.</summary>
    public static IReadOnlyDictionary<
        (string Collection, string Id),
        IReadOnlyDictionary<string, string>
    > Documents { get; } = WriteDocuments();

    /// <summary>
    /// Only the two schedules depend on the day given, and both keys get the same one. The entry
    /// for albums is itself JSON text, holding two addresses in one value.
    /// </summary>
    public static IReadOnlyDictionary<string, string> RemoteValues(DateOnly today) =>
        new Dictionary<string, string>
        {
            ["new_game_stages_config_url"] = Address(StageList),
            ["new_game_stages_config_debug_url"] = Address(DebugStageList),
            ["special_config_release_url"] = Address(SpecialList),
            ["special_config_debug_url"] = Address(DebugSpecialList),
            ["atlas_config"] = ListJson.Write(
                new { debug_url = Address(DebugAlbumList), release_url = Address(AlbumList) }
            ),
            ["postcard_event"] = EventLists.Schedule(today),
            ["postcard_event_test"] = EventLists.Schedule(today),
            ["event_level_difficulty"] = EventLists.DifficultyTable(),
            ["event_start_count_down_time"] = $"{EventLists.LevelSeconds}",
            ["dc_guide_update_time_config"] = PublishedAt,
        };

    private static Dictionary<(string, string), IReadOnlyDictionary<string, string>> WriteDocuments()
    {
        // One dictionary instance serves both configs and every stage, so a change to it would
        // show in all those documents.
        var published = new Dictionary<string, string> { ["update_at"] = PublishedAt };
        var documents = new Dictionary<(string, string), IReadOnlyDictionary<string, string>>
        {
            [("game_config", "stage_config")] = published,
            [("game_config", "special_config")] = published,
            [("game_guide", "dailychallenge_guide")] = new Dictionary<string, string>
            {
                ["default"] = ListJson.Write(RecordTexts.AsLTow("daily_guide")),
            },
        };
        // Assigning by index means that a repeated stage id would overwrite its entry, not throw.
        foreach (var stage in Stage.All)
            documents[("stage_level_config", stage.Id)] = published;
        return documents;
    }
}
