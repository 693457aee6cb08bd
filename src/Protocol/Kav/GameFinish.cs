using ProtoBuf;

namespace Kav;

/// <summary>Answers <see cref="AllLevelEnd"/>, once the score is booked.</summary>
[ProtoContract]
public sealed class GameFinish
{
    [ProtoMember(1, Name = "scores")]
    public List<GameScore> Scores { get; } = [];
}
