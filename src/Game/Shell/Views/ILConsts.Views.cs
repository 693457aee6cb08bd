/*
 * Text keys for the message box's buttons and the loading cover.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string Ok = "btn_ok";
    public const string Cancel = "btn_cancel";
    public const string Loading = "loading";
}
