/*
 * Runs one match between two seats, the second of which the computer holds when only one uid is
 * given. Enter turns a reserved seat into a playing one and, once none is reserved, sends both
 * seats the same GameStart. From then on Receive moves each seat through the levels by its own
 * LevelIndex, while the finds in the SharedLevel objects are common to both. Tick has to be called
 * again and again, for it alone closes the room at the deadline and lets the computer search.
 * Callers must serialize their calls, as no state is locked.
 */
using Kav;
using LanternHunt.Protocol;

namespace LanternHunt.Backend.Versus;

/// <summary>The rules of one match. Its players change level independently. A message that does not fit changes nothing. Not thread-safe.</summary>
public sealed class Room
{
    private const int LongestName = 64;
    private const float LongestCombo = 99;

    /// <summary>The seat deadline: a room that its players have not all entered by then closes.</summary>
    public static readonly TimeSpan EntryTime = TimeSpan.FromSeconds(10);

    private readonly Seat[] _seats;
    private readonly SharedLevel[] _levels;
    private readonly TimeProvider _time;
    private readonly Func<UserInfo, int, Standing> _book;
    private readonly long _openedAt;
    /// <summary>
    /// Null until the match starts, then measured from the room's opening like Now; it also guards
    /// against a second start.
    /// </summary>
    private TimeSpan? _startedAt;
    private ComputerPartner? _computer;
    private bool _isClosed;

    /// <param name="uids">Two players, or one who plays with the computer.</param>
    /// <param name="book">Adds a score to a player's campaign.</param>
    public Room(string[] uids, IEnumerable<LevelResource> levels, TimeProvider time, Func<UserInfo, int, Standing> book)
    {
        _seats =
        [
            new(1, uids[0], SeatState.Reserved),
            uids.Length > 1 ? new(2, uids[1], SeatState.Reserved) : new(2, Assignment.ComputerUid, SeatState.Computer),
        ];
        _levels = [.. levels.Select(level => new SharedLevel(level))];
        (_time, _book, _openedAt) = (time, book, time.GetTimestamp());
    }

    /// <summary>
    /// A player who leaves turns the seat into a Computer one, so the match is over once the other
    /// has finished, or once both have left.
    /// </summary>
    public bool IsOver => _isClosed || _seats.All(seat => seat.State is SeatState.Finished or SeatState.Computer);

    /// <summary>Ended before its match could start, since a player did not come: nobody's seat in it counts any more.</summary>
    public bool IsClosed => _isClosed;

    public IReadOnlyList<Seat> Seats => _seats;

    /// <summary>
    /// Time since the room opened, so that the deadline, the start and the finish are all measured
    /// from one zero.
    /// </summary>
    private TimeSpan Now => _time.GetElapsedTime(_openedAt);

    /// <summary>Seats a player whose identity has been checked; null when the room holds no seat for them.</summary>
    public Seat? Enter(PlayerEnter player, Action<ServerMessage> connection)
    {
        // Only a reserved seat can be entered, so a player who has left or finished gets null, as
        // does anyone after Close has made the seat Absent.
        if (Array.Find(_seats, seat => seat.State == SeatState.Reserved && seat.Uid == player.Uid) is not { } seat)
            return null;

        (seat.State, seat.Connection) = (SeatState.Playing, connection);
        // Copied field by field, since this record goes to the partner in GameStart and into the
        // campaign: only these four values of the client's message are passed on, with the texts
        // cut to 64 runes.
        seat.Record = new PlayerEnter
        {
            RoomId = player.RoomId,
            Uid = player.Uid,
            NickName = Shortened(player.NickName),
            Country = Shortened(player.Country),
        };
        // Sent before StartWhenFull, so that a player who fills the room hears of the entry before
        // the GameStart.
        seat.Send(new() { PlayerEntered = new() { Cid = seat.Cid } });
        StartWhenFull();
        return seat;
    }

    public void Receive(Seat seat, object payload)
    {
        // Heartbeats and leaving are accepted in every state, also before the start and after the
        // finish; other messages need a playing seat and a started match.
        if (payload is Heartbeat)
            seat.Send(new() { Heartbeat = new() { Timestamp = _time.GetUtcNow().ToUnixTimeSeconds() } });
        else if (payload is PlayerLeave)
            Leave(seat);
        else if (seat.State == SeatState.Playing && _startedAt is not null)
            Play(seat, payload);
    }

    /// <summary>For a player who has gone on to another match: a seat not yet entered closes the room.</summary>
    public void GiveUp(Seat seat)
    {
        if (seat.State != SeatState.Reserved)
            Leave(seat);
        else if (!_isClosed)
            Close();
    }

    public void Leave(Seat seat)
    {
        // Without a connection Send does nothing. A playing seat passes to the computer with its
        // points, while a finished one keeps its state and result.
        seat.Connection = null;
        if (seat.State == SeatState.Playing)
            seat.State = SeatState.Computer;
    }

    /// <summary>Lets time pass: for a player who does not come, and for the computer's search.</summary>
    public void Tick()
    {
        if (_isClosed)
            return;
        if (_startedAt is null && Now >= EntryTime)
        {
            Close();
            return;
        }
        foreach (var seat in _seats)
        {
            // The computer has no level of its own: it searches the one its partner is looking at
            // and rests while the partner loads the next. IsPrepared is set only for an existing
            // level and cleared when the index moves, so the index below is in range.
            if (
                seat.State == SeatState.Computer
                && PartnerOf(seat) is { State: SeatState.Playing, IsPrepared: true } player
            )
                PlayAsComputer(seat, _levels[player.LevelIndex]);
        }
        StartWhenFull();
    }

    /// <summary>
    /// Counts runes rather than chars, so a surrogate pair is never cut in half.
    /// </summary>
    private static string Shortened(string text) => string.Concat(text.EnumerateRunes().Take(LongestName));

    public Seat PartnerOf(Seat seat) => _seats[seat == _seats[0] ? 1 : 0];

    private void Close()
    {
        _isClosed = true;
        foreach (var seat in _seats)
        {
            // Only seats nobody entered become Absent; the others keep their state and merely lose
            // their connection.
            if (seat.State == SeatState.Reserved)
                seat.State = SeatState.Absent;
            seat.Connection = null;
        }
    }

    private void StartWhenFull()
    {
        if (_startedAt is not null || _seats.Any(seat => seat.State == SeatState.Reserved))
            return;
        _startedAt = Now;
        var start = new GameStart();
        start.LevelResources.AddRange(_levels.Select(level => level.Resource));
        // In seat order. A seat whose player entered and left before the start is shown as the
        // computer; a playing one has its Record from Enter.
        start.PlayerEntereds.AddRange(
            _seats.Select(seat =>
                seat.State == SeatState.Playing
                    ? seat.Record!
                    : new() { Uid = Assignment.ComputerUid, NickName = "Computer" }
            )
        );
        foreach (var seat in _seats)
            seat.Send(new() { GameStart = start });
    }

    private void Play(Seat seat, object payload)
    {
        // Null once the player is past the last level: with three levels, three accepted LevelEnds
        // bring the index to 3, and only then does AllLevelEnd count.
        var level = _levels.ElementAtOrDefault(seat.LevelIndex);
        switch (payload)
        {
            case AllLevelEnd when level is null:
                Finish(seat);
                break;
            case LevelPrepared prepared when prepared.Level == level?.Resource.LevelId:
                seat.IsPrepared = true;
                seat.Send(new() { LevelStart = new() { Level = prepared.Level } });
                break;
            case PointFound find when seat.IsPrepared && find.Level == level?.Resource.LevelId:
                // The combo is the client's claim, so it is held between 1 and 99: 0 counts as 1,
                // and 250 as 99.
                Find(seat, level, find.PointId, find.Combo >= 1 ? Math.Min(find.Combo, LongestCombo) : 1);
                break;
            // Complete means found by both players together, so a slower player may pass a level
            // that the partner emptied. Clearing IsPrepared makes finds in the next level wait for
            // its LevelPrepared.
            case LevelEnd end when end.Level == level?.Resource.LevelId && level.IsComplete:
                (seat.LevelIndex, seat.IsPrepared) = (seat.LevelIndex + 1, false);
                break;
        }
    }

    private void PlayAsComputer(Seat seat, SharedLevel level)
    {
        _computer ??= new ComputerPartner(seat);
        if (_computer.Look(level, Now) is { } point)
            Find(seat, level, point, combo: 1);
    }

    private void Find(Seat finder, SharedLevel level, int point, float combo)
    {
        // A point that is out of range or already found earns nothing and is not announced, so two
        // players who hit the same spot score it once.
        if (!level.TryFind(point, finder))
            return;
        var partner = PartnerOf(finder);
        finder.Points += MatchScore.ForFind(combo);
        partner.Points += MatchScore.PartnersFind;
        partner.Send(
            new()
            {
                PointFound = new()
                {
                    Cid = finder.Cid,
                    Level = level.Resource.LevelId,
                    PointId = point,
                    Combo = combo,
                },
            }
        );
    }

    private void Finish(Seat seat)
    {
        int score = seat.Points + MatchScore.ForTime(Now - _startedAt!.Value);
        // Booked while the seat is still Playing, because Leave, which Book calls on a failure,
        // hands over only a playing seat.
        var standing = Book(seat, score);
        seat.State = SeatState.Finished;
        seat.Result = new GameScore
        {
            Uid = seat.Uid,
            Score = score,
            Rank = standing.Rank,
            Award = standing.Award,
        };

        var finish = new GameFinish();
        // A partner without a result is listed with bare points and no time bonus. Those points
        // are final, as nobody gets here before all levels are complete.
        finish.Scores.AddRange(_seats.Select(each => each.Result ?? new() { Uid = each.Uid, Score = each.Points }));
        seat.Send(new() { GameFinish = finish });
    }

    private Standing Book(Seat seat, int score)
    {
        try
        {
            return _book(new UserInfo(seat.Uid, seat.Record!.NickName, seat.Record.Country), score);
        }
        catch
        {
            // With its heartbeats answered, the client would wait for the result for ever.
            Leave(seat);
            throw;
        }
    }
}
