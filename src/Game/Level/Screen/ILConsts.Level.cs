/*
 * Adds the strings Phase and zoom_guide to the shared ILConsts class.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string Phase = "Phase";
    public const string ZoomGuide = "zoom_guide";
}
