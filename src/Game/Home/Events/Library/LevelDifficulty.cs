using System.Text.Json.Serialization;

namespace LanternHunt.Game.Home;

/// <summary>How hard a postcard's cell is. JSON may give it by name or by number.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<LevelDifficulty>))]
public enum LevelDifficulty
{
    None = 0,
    Low = 1,
    Middle = 2,
    High = 3,
    High_P = 4,
    High_PP = 5,
}
