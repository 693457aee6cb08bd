namespace LanternHunt.Content.Sound;

/// <summary>One sine of a tone: its multiple of the pitch, its level, and the seconds it takes to fall to 1/e.</summary>
internal readonly record struct Overtone(double Ratio, double Level, double Decay);
