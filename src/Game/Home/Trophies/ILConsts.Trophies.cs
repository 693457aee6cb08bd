/*
 * Adds the trophy case's string constants to the partial class ILConsts.
 */
namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string Case_Title = "case_title";
    public const string Case_Postcard = "case_postcard";
    public const string Case_NoPostcards = "case_no_postcards";
}
