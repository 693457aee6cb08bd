namespace LanternHunt.Game.Shell;

public static partial class ILConsts
{
    public const string RankingWorld = "ranking_world";
    public const string RankingCountry = "ranking_country";
    public const string RankingEmpty = "ranking_empty";
    public const string RenameTitle = "rename_title";
    public const string RenameText = "rename_text";
    public const string RenameConfirm = "rename_confirm";
}
