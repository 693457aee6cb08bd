/*
 * Pins the protobuf encoding of versus messages to exact bytes, so a changed field number or type
 * fails here.
 */
using Brix;
using Kav;

namespace LanternHunt.Backend.Tests;

public class WireTests
{
    [Fact]
    public void Messages_keep_their_bytes()
    {
        var find = new ClientMessage
        {
            LevelEnd = new(),
            PointFound = new()
            {
                Cid = 7,
                Level = "abc",
                PointId = 3,
                Combo = 2,
            },
        };

        Assert.Equal("1A0E0807120361626318032500000040", Hex(find));
        Assert.Equal("AA0100", Hex(new ClientMessage { Heartbeat = new() }));
        // Even an empty payload takes up bytes, which is how the reader knows which one was sent.
        Assert.Equal("0A00", Hex(new ClientMessage { PlayerEnter = new() }));
        // A field that the message does not know is passed over without an exception.
        Assert.Null(ProtobufHelper.FromBytes<ServerMessage>(Convert.FromHexString("7801")).Payload);
    }

    private static string Hex(object message) => Convert.ToHexString(ProtobufHelper.ToBytes(message));
}
