/*
 * Two clips drive one image: the first scales it up and, on completing, starts the second, which
 * loops and rocks it. Each clip hands its elapsed time to Leap or Ring.
 */
namespace LanternHunt.Game.Level;

/// <summary>An alarm clock that leaps up once and then keeps ringing in bursts.</summary>
public sealed class AlarmClock : Node
{
    private const string Move = "alarm clock_move";
    private const string Shake = "alarm clock_shake";
    private const float MoveSeconds = 0.5f;
    private const float ShakeSeconds = 1.4f;
    private const float RingSeconds = 0.7f;
    private const float RingDegrees = 12;
    private const float SwingsPerSecond = 10;

    private readonly Image _face;
    private readonly ClipPlayer _player;

    public AlarmClock(float side)
    {
        Size = new Vector2(side);
        _face = Add(new Image(Emoji.Clock, side));
        _player = Add(
            new ClipPlayer(new Clip(Move, MoveSeconds, Leap), new Clip(Shake, ShakeSeconds, Ring) { Loops = true })
        );
    }

    protected override void Start() => _player.Play(Move, onComplete: () => _player.Play(Shake));

    private void Leap(float time) => _face.Scale = new Vector2(Ease.OutBack.Apply(time / MoveSeconds));

    private void Ring(float time)
    {
        // Half a sine wave over the first 0.7 s: strength is 0 at the start, 1 at 0.35 s and 0
        // again at 0.7 s. Min then holds it there, so the clock rests for the other half of the
        // 1.4 s loop.
        var strength = MathF.Sin(Math.Min(1, time / RingSeconds) * MathF.PI);
        _face.Rotation = RingDegrees * strength * MathF.Sin(time * SwingsPerSecond * MathF.Tau);
    }
}
