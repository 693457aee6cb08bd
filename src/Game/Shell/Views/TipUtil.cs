namespace LanternHunt.Game.Shell;

public static class TipUtil
{
    /// <summary>Shows a toast. The caller translates the text.</summary>
    public static void ShowTip(string content) => ViewMgr.Instance.ShowView<TipView>(content);
}
