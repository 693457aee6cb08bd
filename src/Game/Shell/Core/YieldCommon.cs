/*
 * Builds the waits of 0.1 to 1 second once, as static fields, so that routines can yield a shared
 * one.
 */
namespace LanternHunt.Game.Shell;

/// <summary>Shared waits in game time.</summary>
public static class YieldCommon
{
    public static readonly Wait Wait01s = Wait.Seconds(0.1f);
    public static readonly Wait Wait015s = Wait.Seconds(0.15f);
    public static readonly Wait Wait02s = Wait.Seconds(0.2f);
    public static readonly Wait Wait03s = Wait.Seconds(0.3f);
    public static readonly Wait Wait05s = Wait.Seconds(0.5f);
    public static readonly Wait Wait1s = Wait.Seconds(1);
}
