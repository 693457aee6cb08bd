using LanternHunt.Protocol;

namespace GVEModule;

/// <summary>What the match-maker has arranged.</summary>
/// <param name="Connection">The game server, as a numeric "address:port".</param>
/// <param name="RoomId">The room to ask for there.</param>
/// <param name="CoopAi">The partner is the computer.</param>
/// <param name="DisconnectionTimeout">Seconds without a message from the server after which the session is lost.</param>
/// <param name="HeartbeatInterval">Seconds between heartbeats.</param>
public sealed record MatchTerms(
    string Connection,
    string RoomId,
    bool CoopAi,
    int DisconnectionTimeout,
    int HeartbeatInterval
)
{
    /// <summary>Reads an assignment behind its length. Null when the frame is too short for it; any other fault throws.</summary>
    public static MatchTerms? Decode(byte[] frame)
    {
        var length = checked((int)VarintUtil.DecodeVarint(frame, 0));
        if (length >= frame.Length)
            return null;

        var assignment = Brix.ProtobufHelper.FromBytes<Assignment>(frame[^length..]);
        return new(
            assignment.Connection,
            assignment.Text(Assignment.RoomId),
            bool.Parse(assignment.Text(Assignment.CoopAi)),
            assignment.Number(Assignment.DisconnectionTimeout),
            assignment.Number(Assignment.HeartbeatInterval)
        );
    }
}
