/*
 * Draws a dial and turns two plain boxes over it as hands. Awake lays the hands and the hub on the
 * dial, and Update turns each hand by its own step. The steps are independent of each other and of
 * the real time, so a caller may let the short hand run faster.
 */
namespace LanternHunt.Game.Home;

/// <summary>A clock whose hands only show that time is passing. Each turns clockwise by that many radians a frame.</summary>
public sealed class TurningClock(float longHandStep, float shortHandStep) : Image(new Dial())
{
    private readonly Box longTime = Hand(40, Tone.Red.Top);
    private readonly Box shortTime = Hand(28, Palette.Ink);

    protected override void Awake() =>
        AddRange([longTime, shortTime, new Box(Palette.Ink) { Size = new(14), CornerRadius = Radius.Pill }]);

    protected override void Update()
    {
        // A step of 0.005 radians is about 0.29 degrees, or some 1257 frames a turn. The remainder
        // keeps the angle from growing without limit.
        longTime.Rotation = (longTime.Rotation - float.RadiansToDegrees(longHandStep)) % 360;
        shortTime.Rotation = (shortTime.Rotation - float.RadiansToDegrees(shortHandStep)) % 360;
    }

    /// <summary>
    /// The pivot lies in the middle of a short end, so the hand swings about that end.
    /// </summary>
    private static Box Hand(float length, SKColor color) =>
        new(color)
        {
            Size = new(8, length),
            Pivot = new(0.5f, 0),
            CornerRadius = Radius.Pill,
        };

    private sealed record Dial : Illustration
    {
        private const int Hours = 12;

        protected internal override SKRect Frame => Shapes.Centred(0, 0, 128, 128);

        protected internal override void Draw(SKCanvas canvas)
        {
            canvas.Disc(0, 0, 64, Tone.Gold.Lip);
            canvas.Disc(0, 0, 60, Brush.Vertical(Frame, Tone.Gold.Top, Palette.Glow));
            canvas.Disc(0, 0, 50, Palette.Paper);
            for (var hour = 0; hour < Hours; hour++)
            {
                // Twelve steps of 30 degrees, with a larger dot at every third hour.
                using (canvas.At(0, 0, degrees: hour * 360 / Hours))
                    canvas.Disc(0, -42, hour % 3 == 0 ? 4 : 2, Palette.SoftInk);
            }
        }
    }
}
