/*
 * Layers a star that can be lit over a socket that stays visible, with a separate copy for the
 * flight. Light and Fly are independent: flying leaves the lit star in place, so IsLit stays true
 * until Hide. Fly restores the copy first, so one item can fly again.
 */
namespace StarChestModule;

/// <summary>One star of a result: its socket, the lit star, and the copy that flies to the chest.</summary>
public sealed class StarItem : Node
{
    private const float ShrinkFrom = 0.2f;
    private const float HalfTurn = 180;
    private const float TrailLingers = 0.8f;

    private readonly Node _objStarOn;
    private readonly Image _flyingStar;
    private readonly Trail _objTrail = new(Palette.Glow, thickness: 70, seconds: 0.12f) { Active = false };

    public StarItem(float side, float tilt)
    {
        Add(new Star(side, onDark: true) { Rotation = tilt });
        _objStarOn = Add(
            new Node
            {
                new Image(new Halo(), side * 1.7f),
                new Image(Illustrations.Star, side) { Rotation = tilt },
            }
        );
        _objStarOn.Active = false;
        // The flying star is a child of the trail, so moving, showing or hiding the trail does the
        // same to the star.
        _flyingStar = Add(_objTrail).Add(new Image(Illustrations.Star, side));
    }

    public bool IsLit => _objStarOn.Active;

    public void Light()
    {
        _objStarOn.Active = true;
        _objStarOn.Land();
        MusicManager.Instance.PlayeSoundEffectWithName(GameDefine.Sound_StarCounter);
    }

    public void Hide() => _objStarOn.Active = _objTrail.Active = false;

    public void Fly(Vector2 canvasPoint, float duration, Action? onArrival)
    {
        (_objTrail.Position, _flyingStar.Scale, _flyingStar.Rotation) = (Vector2.Zero, Vector2.One, 0);
        _objTrail.Active = true;
        // Cleared after the move back to the start, so that no streak is drawn from the end of an
        // earlier flight.
        _objTrail.Clear();
        // With a duration of 1 second, the star shrinks from 0.2 to 1, onArrival runs at 1, and
        // the trail is switched off at 1.8, which leaves its tail time to fade.
        new Sequence(this)
            .Append(_objTrail.FlyTo(canvasPoint, duration).Ease(Ease.InSine))
            .Join(_flyingStar.RotateTo(HalfTurn, duration))
            .Insert(ShrinkFrom * duration, _flyingStar.ScaleTo(0, (1 - ShrinkFrom) * duration).Ease(Ease.InCubic))
            .AppendCallback(onArrival)
            .AppendInterval(TrailLingers)
            .OnComplete(() => _objTrail.Active = false);
    }
}
