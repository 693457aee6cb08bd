/*
 * Shows a cat's head by swapping two prepared pictures, open and blinking, on a timer. Setting
 * Mood rebuilds the pair and decides whether the snores show; Update then picks from the pair.
 */
namespace LanternHunt.Game.Kit;

/// <summary>The mascot's head. It blinks while awake and snores while asleep.</summary>
public class CatHead : Puppet
{
    internal static readonly SKRect Bounds = new CatHeadArt(Mood.Calm).Frame;

    private static readonly Glyph Snore = new(nameof(Snore), "M-28 -32H28L-28 32H28", 20) { Color = Palette.Haze };

    private readonly Coat _coat;
    private readonly Image _face;
    private readonly Image[] _snores;
    private (Sprite Open, Sprite Blinking) _looks;
    private float _sinceBlink;

    public CatHead(Mood mood, float scale = 1, Coat coat = Coat.Calico)
        : base(Bounds, scale)
    {
        _coat = coat;
        _face = Mount(new Image(), Bounds);
        _snores =
        [
            Mount(new Image(Snore) { new Bob(8) }, Shapes.Centred(214, -350, 40, 40)),
            Mount(new Image(Snore) { new Bob(12) }, Shapes.Centred(262, -416, 56, 56)),
        ];
        // Comes last, since the setter uses the coat, the face and the snores.
        Mood = mood;
    }

    public Mood Mood
    {
        get;
        set
        {
            field = value;
            // Calm and Sad alone ask for a blinking picture, so in other moods the swap in Update
            // closes no eyes.
            _looks = (
                new CatHeadArt(value, Coat: _coat),
                new CatHeadArt(value, IsBlinking: value is Mood.Calm or Mood.Sad, _coat)
            );
            _face.Sprite = _looks.Open;
            foreach (var snore in _snores)
                snore.Active = value == Mood.Asleep && Snores;
        }
    }

    /// <summary>Off where something else takes the room beside the head.</summary>
    internal bool Snores
    {
        get;
        init
        {
            field = value;
            // Runs the Mood setter again, as an init value arrives after the constructor has
            // already shown or hidden the snores.
            Mood = Mood;
        }
    } = true;

    protected override void Update()
    {
        // The remainder restarts the count, and the blink fills the end of each round: with 4
        // seconds between blinks and a blink of 0.2, it would run from 3.8 to 4.
        _sinceBlink = (_sinceBlink + DeltaTime) % Durations.BetweenBlinks;
        _face.Sprite = _sinceBlink > Durations.BetweenBlinks - Durations.Blink ? _looks.Blinking : _looks.Open;
    }
}
