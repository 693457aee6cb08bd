/*
 * Checks StageFiles.IsStageID against the real contents of a played data folder: it must accept
 * the name of each level list and reject all other names. The entries are sorted by what they
 * contain, not by the rule under test, so the two can disagree.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LanternHunt.Game.Tests;

public sealed class StageIdTests(PlayedInstallation played) : IClassFixture<PlayedInstallation>
{
    /// <summary>A stage's level list lies in the data folder under the bare id, beside everything else there.</summary>
    [Fact]
    public void No_id_can_name_anything_in_a_played_data_folder_but_a_stage_s_level_list()
    {
        using var installation = played.Copy();
        var entries = Directory.GetFileSystemEntries(installation.DataFolder).Select(entry => Path.GetFileName(entry)!);
        var (stages, others) = (entries.Where(IsLevelList).ToArray(), entries.Where(name => !IsLevelList(name)));

        // Assert.All passes on an empty set, so this makes sure there is something to check.
        Assert.NotEmpty(stages);
        Assert.All(stages, name => Assert.True(StageFiles.IsStageID(name)));
        // Other casings are tried too, because a file system that ignores case would open the same
        // file for them.
        foreach (
            var name in others.SelectMany(name => new[] { name, name.ToUpperInvariant(), name.ToLowerInvariant() })
        )
            Assert.False(StageFiles.IsStageID(name), $"A stage id \"{name}\" would reach a file of another kind.");

        bool IsLevelList(string name)
        {
            var path = Path.Combine(installation.DataFolder, name);
            try
            {
                return File.Exists(path)
                    && JsonNode.Parse(File.ReadAllText(path)) is JsonObject list
                    && (string?)list["_stageID"] == name;
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                // Text that is not JSON, or a _stageID that is not a string, marks a file of
                // another kind.
                return false;
            }
        }
    }
}
