/*
 * Holds blur settings; the defaults combine to a sigma of √(4+9+16+25), about 7.3.
 */
namespace LanternHunt.Game.Shell;

public sealed record BlurData(float BlurSize = 1, int BlurIteration = 4, int BlurDownSample = 4, float BlurSpread = 1);
