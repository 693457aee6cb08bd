namespace LanternHunt.Game.Level;

/// <summary>A zone of the multiplier slider.</summary>
/// <param name="offset">How far it reaches from the bar's centre, its border included.</param>
/// <param name="mul">What it multiplies the coins by.</param>
public sealed record MulSliderData(float offset, int mul);
