/*
 * Plays the stamping of a day as a routine: the tool falls, the cell changes to its stamped look
 * with sparkle and sound, the tool rests, then it rises and the node hides itself. Both clips only
 * drive Raise, which turns one height into position, tilt, size and opacity. The owner places the
 * node before calling Stamp, and may cut the routine short with Hide.
 */
namespace LanternHunt.Game.Home;

/// <summary>The rubber stamp that comes down on a completed day. Its position is the middle of that day's cell.</summary>
public sealed class DaySeal : Node
{
    private const string Hit = "Seal_hit";
    private const string Finish = "Seal_finish";
    private const float HitSeconds = 0.6f;
    private const float RestSeconds = 0.618f;
    private const float FinishSeconds = 0.4f;
    private const float RaisedTilt = -22;

    private static readonly Vector2 Resting = new(0, 52);
    private static readonly Vector2 Lift = new(110, 330);

    private readonly Image _tool = new(new SealArt());
    private readonly ClipPlayer _clips;
    private Routine? _stamping;

    public DaySeal()
    {
        Active = false;
        Add(_tool);
        // The fall gathers speed: halfway, at 0.3 s, the height is still 1 - 0.5³ = 0.875. The
        // rise starts slowly and is at 0.25 after half its time.
        _clips = Add(
            new ClipPlayer(
                new Clip(Hit, HitSeconds, time => Raise(1 - MathF.Pow(time / HitSeconds, 3))),
                new Clip(Finish, FinishSeconds, time => Raise(MathF.Pow(time / FinishSeconds, 2)))
            )
        );
    }

    public void Stamp(DayItemView cell, Action onLifted)
    {
        Active = true;
        _stamping = StartRoutine(Stamping(cell, onLifted));
    }

    /// <summary>
    /// Does not call onLifted, so whoever cuts a stamping short must itself undo what that callback
    /// would have undone.
    /// </summary>
    public void Hide()
    {
        if (_stamping is not null)
            StopRoutine(_stamping);
        _clips.Stop();
        Active = false;
    }

    private IEnumerator Stamping(DayItemView cell, Action onLifted)
    {
        // A complete day would show as done at once; this holds its number on view until the tool
        // hits.
        cell.AwaitsStamp = true;
        yield return Playing(Hit);

        cell.AwaitsStamp = false;
        cell.Sparkle();
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_Seal);
        yield return Wait.Seconds(RestSeconds);
        yield return Playing(Finish);

        onLifted();
        Active = false;
    }

    /// <summary>
    /// Starts the clip and gives the routine something to wait on, which ends when the player has
    /// no current clip.
    /// </summary>
    private object Playing(string clip)
    {
        _clips.Play(clip);
        return Wait.Until(() => _clips.Current is null);
    }

    /// <param name="height">From 0 on the paper to 1 out of sight.</param>
    private void Raise(float height)
    {
        _tool.Position = Resting + Lift * height;
        _tool.Rotation = RaisedTilt * height;
        _tool.Scale = new Vector2(1 + height / 2);
        // Fades only near the top: opacity is 0 at height 1, reaches 1 at 0.875 and stays there
        // down to the paper.
        _tool.Alpha = Math.Min(1, 8 * (1 - height));
    }
}
