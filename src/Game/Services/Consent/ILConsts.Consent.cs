/*
 * Adds to ILConsts the keys under which the consent screens' texts are looked up.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string ConsentTitle = "consent_title";
    public const string ConsentText = "consent_text";
    public const string ConsentAccept = "consent_accept";
    public const string TrackingText = "consent_tracking_text";
}
