/*
 * Tests how the game reads what comes over the wire. The first two tests decode match terms from
 * frames with a length in front and tell an incomplete frame, which gives null, from a mangled
 * one, which throws. The third connects a real client to a local server that answers with garbage
 * before it assigns a seat, and checks that the session survives and uses that seat from then on.
 */
using System.Collections.Concurrent;
using System.Net;
using Kav;
using KavLibrary;
using LanternHunt.Protocol;
using LanternHunt.Transport;

namespace LanternHunt.Game.Tests;

public class VersusWireTests
{
    [Fact]
    public void An_assignment_is_read_from_behind_its_length()
    {
        var frame = Frame(coopAi: "True", heartbeat: 300);

        // A payload of 128 bytes or more needs two bytes for its length, and this size makes sure
        // that the longer form is tested.
        Assert.True(frame.Length > 130);
        Assert.Equal(new MatchTerms("127.0.0.1:7000", "room", true, 15, 300), MatchTerms.Decode(frame));
        // The length is whole but five bytes of the payload are missing, which means that more has
        // to come and is no error.
        Assert.Null(MatchTerms.Decode(frame[..^5]));
    }

    [Fact]
    public void A_mangled_frame_is_a_failure()
    {
        // In order: nothing at all, a length that breaks off, a length far beyond the data, a
        // payload that cannot be parsed, missing fields, a flag that is not a boolean word, and a
        // heartbeat interval of zero.
        byte[][] frames =
        [
            [],
            [0x80],
            [0xFF, 0xFF, 0xFF, 0xFF, 0x0F, 0],
            [3, 0xFF, 0xFF, 0xFF],
            new Assignment().With(Assignment.RoomId, "room").ToFrame(),
            Frame(coopAi: "1", heartbeat: 2),
            Frame(coopAi: "true", heartbeat: 0),
        ];

        Assert.All(frames, frame => Assert.ThrowsAny<Exception>(() => MatchTerms.Decode(frame)));
    }

    [Fact]
    public Task The_session_outlives_a_mangled_message_and_stamps_what_it_sends_with_its_seat() =>
        Play.Run(game =>
        {
            game.SkipStartUp();
            game.AllowError("[GameKcpClient]handleException");
            Brix.Loom.Initialize();
            var (peer, server) = (new GarblingServer(), new KcpServer { BindAddress = IPAddress.Loopback });
            server.init(1, peer, VersusChannel.CreateConfig(), 0);
            var client = new GameKcpClient(5);
            // The server only speaks when spoken to, so this first heartbeat draws out its three
            // answers.
            client.OnConnected += () => client.sender.Heartbeat(1);

            client.Connect("127.0.0.1", server.LocalEndPoints[0].Port, new GVEMessageReceiver(new(), client.sender));
            // The seat comes last, so seeing it proves that the two bad messages before it did not
            // end the session.
            game.WaitForOutside(() => GVEPlayerData.cid == 7);
            client.sender.LevelPrepared("abc");
            // The heartbeat is the first message and LevelPrepared the second; only the latter was
            // sent after the seat was known.
            game.WaitForOutside(() => peer.Received.Count == 2);

            Assert.Equal(7, peer.Received.Last().LevelPrepared?.Cid);
            Assert.Contains(game.LogLines, line => line.Contains("handleException"));
            client.Close();
            server.stop();
        });

    private static byte[] Frame(string coopAi, int heartbeat) =>
        new Assignment { Connection = "127.0.0.1:7000" }
            .With(Assignment.RoomId, "room")
            .With(Assignment.CoopAi, coopAi)
            .With(Assignment.HeartbeatInterval, heartbeat)
            .With(Assignment.DisconnectionTimeout, 15)
            .ToFrame();

    /// <summary>Answers everything with nonsense, with a payload that nobody knows, and then with a seat.</summary>
    private sealed class GarblingServer : KcpListener
    {
        /// <summary>
        /// Filled by the server's callbacks and read by the test while both run, hence a concurrent
        /// queue.
        /// </summary>
        public ConcurrentQueue<ClientMessage> Received { get; } = [];

        public void handleReceive(ByteBuffer buffer, Ukcp ukcp)
        {
            Received.Enqueue(Brix.ProtobufHelper.FromBytes<ClientMessage>(buffer.Readable.ToArray()));
            // The tag announces a field with a length, but that length breaks off, so parsing has
            // to fail.
            ukcp.write([0x0A, 0xFF, 0xFF]);
            ukcp.write([0x52, 0x00]);
            ukcp.write(Brix.ProtobufHelper.ToBytes(new ServerMessage { PlayerEntered = new() { Cid = 7 } }));
        }

        public void onConnected(Ukcp ukcp) { }

        public void handleException(Exception exception, Ukcp ukcp) { }

        public void handleClose(Ukcp ukcp) { }
    }
}
