/*
 * Drives a Room directly, with no sockets and on a clock that the tests turn by hand. Open builds
 * a room of three levels with five differences each, whose booking callback only appends to
 * _booked. Enter seats a player and collects everything the room sends it in an Inbox, and Pass
 * moves the clock on and ticks the room. Each test sends payloads through Player and then reads
 * the inboxes, _booked and the room's flags. xUnit makes a new instance for each test, so clock
 * and bookings start afresh.
 */
using Kav;
using LanternHunt.Backend.Versus;

namespace LanternHunt.Backend.Tests;

public class RoomTests
{
    private const int Differences = 5;

    private readonly Stopwatch _time = new();
    private readonly List<(string Uid, int Score)> _booked = [];

    [Fact]
    public void A_first_find_is_relayed_at_once_even_to_a_partner_on_another_level_and_nothing_else_is()
    {
        var room = Open("ann", "bob");
        var (ann, bob) = (Enter(room, "ann"), Enter(room, "bob"));
        ann.FinishLevel("a");
        ann.Send(new LevelPrepared { Level = "b" });
        bob.Send(new LevelPrepared { Level = "a" });
        // Drops what ann's first level sent to bob, so the assertion below sees only finds made
        // from here on.
        bob.Inbox.Clear();

        ann.Find("b", 2, combo: float.NaN);
        // In turn: the same point again, the numbers just outside 1 to 5, a level that ann has not
        // prepared, and a level that the room does not have.
        foreach (var (level, point) in new[] { ("b", 2), ("b", 0), ("b", Differences + 1), ("c", 1), ("../x", 1) })
            ann.Find(level, point);
        // Neither may reach ann: she has already found point 1 of "a", and bob has not prepared
        // "b".
        bob.Find("a", 1);
        bob.Find("b", 3);

        // One find of ann's six arrives, under her seat number 1, and its NaN combo has become 1.
        Assert.Equal(
            [(1L, "b", 2, 1f)],
            bob.Got<PointFound>().Select(find => (find.Cid, find.Level, find.PointId, find.Combo))
        );
        Assert.Empty(ann.Got<PointFound>());
    }

    [Fact]
    public void A_score_is_booked_once_and_only_after_every_level()
    {
        var room = Open("ann", "bob");
        var (ann, bob) = (Enter(room, "ann"), Enter(room, "bob"));
        foreach (var level in new[] { "a", "b", "c" })
        {
            // Ending a level before its finds are made must not count, nor may AllLevelEnd. In the
            // third round two levels are complete and still nothing is booked.
            ann.Send(new LevelEnd { Level = level });
            ann.Send(new AllLevelEnd());
            Assert.Empty(_booked);
            ann.FinishLevel(level);
        }
        ann.Send(new AllLevelEnd());
        ann.Send(new AllLevelEnd());

        // Single also proves that the repeated AllLevelEnd brought no second result.
        var own = ann.Got<GameFinish>().Single().Scores.Single(score => score.Uid == "ann");
        Assert.Equal([("ann", own.Score)], _booked);
        Assert.Empty(bob.Got<GameFinish>());
        Assert.False(room.IsOver);
        bob.Send(new PlayerLeave());
        Assert.True(room.IsOver);
    }

    [Theory]
    [InlineData("was never there")]
    [InlineData("leaves")]
    public void The_computer_takes_an_empty_seat_and_leaves_most_finds_to_the_player(string partner)
    {
        var room = partner == "was never there" ? Open("ann") : Open("ann", "bob");
        var ann = Enter(room, "ann");
        if (partner == "leaves")
            Enter(room, "bob").Send(new PlayerLeave());
        // By the eleventh second the game has started with two entrants, whether the second seat
        // was empty from the start or bob left it.
        Pass(room, seconds: 11);
        Assert.Equal(2, ann.Got<GameStart>().Single().PlayerEntereds.Count);
        Assert.Null(room.Enter(new PlayerEnter { Uid = "bob" }, _ => { }));

        ann.Send(new LevelPrepared { Level = "a" });
        // The seconds add up from LevelPrepared: no find after 8, two after 53 and all five
        // differences after 253, while ann finds none herself. Seat number 2 is the computer's.
        Pass(room, seconds: 8);
        Assert.Empty(ann.Got<PointFound>());
        Pass(room, seconds: 45);
        Assert.Equal([2L, 2L], ann.Got<PointFound>().Select(find => find.Cid));
        Pass(room, seconds: 200);
        Assert.Equal(Differences, ann.Got<PointFound>().DistinctBy(find => find.PointId).Count());
    }

    [Theory]
    [InlineData("never enters", 10)]
    [InlineData("goes on to another match", 0)]
    [InlineData("plays with the computer and never enters", 10)]
    public void A_room_that_its_players_have_not_all_entered_closes_at_the_seat_deadline_or_when_one_goes(
        string partner,
        int seconds
    )
    {
        var room = partner.Contains("computer") ? Open("bob") : Open("ann", "bob");
        var ann = partner.Contains("computer") ? null : Enter(room, "ann");
        if (partner == "goes on to another match")
            room.GiveUp(room.Seats.Single(seat => seat.Uid == "bob"));
        // With 0 seconds this passes -1, so the loop never runs and the room must have closed
        // without a tick. With 10 it is still open after nine ticks and closes on the tenth.
        Pass(room, seconds - 1);
        Assert.Equal(seconds == 0, room.IsClosed);
        Pass(room, 1);

        Assert.True(room.IsClosed && room.IsOver);
        Assert.Equal(SeatState.Absent, room.Seats.Single(seat => seat.Uid == "bob").State);
        Assert.Null(room.Enter(new PlayerEnter { Uid = "bob" }, _ => { }));
        // A closed room answers nothing, so the heartbeat must bring no reply. In the computer
        // case there is no ann, and the empty list stands in for her inbox.
        ann?.Send(new Heartbeat());
        Assert.Empty(ann?.Got<GameStart>().Concat<object>(ann.Got<Heartbeat>()) ?? []);
    }

    [Fact]
    public void A_player_whose_score_cannot_be_booked_is_let_go_instead_of_waiting_for_the_result()
    {
        LevelResource[] levels = [new() { LevelId = "a", DiffCount = Differences }];
        // Built by hand because the callback that Open passes always succeeds.
        var room = new Room(["ann"], levels, _time, (_, _) => throw new IOException("The disk is full."));
        var ann = Enter(room, "ann");
        ann.FinishLevel("a");

        // The callback's exception reaches the caller of Receive, yet ann's seat must be released
        // all the same: her next heartbeat goes unanswered and the room is over.
        Assert.Throws<IOException>(() => ann.Send(new AllLevelEnd()));
        ann.Send(new Heartbeat());

        Assert.Empty(ann.Got<Heartbeat>());
        Assert.True(room.IsOver);
    }

    /// <summary>
    /// For entries that must succeed. Room.Enter returns null on a refusal, so tests that expect
    /// one call it themselves.
    /// </summary>
    private static Player Enter(Room room, string uid)
    {
        List<ServerMessage> inbox = [];
        return new Player(room, room.Enter(new PlayerEnter { Uid = uid }, inbox.Add)!, inbox);
    }

    private Room Open(params string[] uids) =>
        new(
            uids,
            "abc".Select(id => new LevelResource { LevelId = $"{id}", DiffCount = Differences }),
            _time,
            (user, score) =>
            {
                _booked.Add((user.Uid, score));
                return new Standing(user, 1, score, 0);
            }
        );

    private void Pass(Room room, int seconds)
    {
        // One tick for each second, so the room sees a deadline in the second it falls due instead
        // of after a jump.
        for (int i = 0; i < seconds; i++)
        {
            _time.Seconds++;
            room.Tick();
        }
    }

    private sealed class Stopwatch : TimeProvider
    {
        public long Seconds { get; set; }

        /// <summary>
        /// One timestamp unit is one second, so timestamps 3 and 11 lie eight seconds apart.
        /// </summary>
        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => Seconds;
    }

    private sealed record Player(Room Room, Seat Seat, List<ServerMessage> Inbox)
    {
        public IEnumerable<T> Got<T>() => Inbox.Select(message => message.Payload).OfType<T>();

        public void Send(object payload) => Room.Receive(Seat, payload);

        public void Find(string level, int point, float combo = 1) =>
            Send(
                new PointFound
                {
                    Level = level,
                    PointId = point,
                    Combo = combo,
                }
            );

        public void FinishLevel(string level)
        {
            Send(new LevelPrepared { Level = level });
            for (int point = 1; point <= Differences; point++)
                Find(level, point);
            Send(new LevelEnd { Level = level });
        }
    }
}
