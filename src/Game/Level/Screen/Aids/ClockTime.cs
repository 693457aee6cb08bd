namespace LanternHunt.Game.Level;

/// <summary>Turns a clock's two hands, the minute hand at <paramref name="speed"/> degrees a second.</summary>
public sealed class ClockTime(Node hourHand, Node minuteHand, float speed) : Component
{
    private const float HoursOnDial = 12;

    protected override void Update()
    {
        minuteHand.Rotation -= speed * DeltaTime;
        hourHand.Rotation -= speed * DeltaTime / HoursOnDial;
    }
}
