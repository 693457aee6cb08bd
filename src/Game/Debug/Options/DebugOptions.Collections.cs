/*
 * Holds the debug entries for events, albums and the reward popup. The switches keep no state here
 * but forward to Local or GameGuideMgr, and the album actions edit the player's album records
 * directly.
 */
using System.ComponentModel;

namespace LanternHunt.Game.Debug;

public sealed partial class DebugOptions
{
    private const int SampleReward = 100;

    [Category(CAT_Event), DisplayName("使用活动测试")]
    public bool IsShowEventTest
    {
        get => Local.IsShowEventTest;
        set => Local.IsShowEventTest = value;
    }

    [Category(CAT_Event), DisplayName("活动引导弹窗")]
    public bool IsShowCheatEventGuide
    {
        get => Local.IsShowCheatEventGuide;
        set => Local.IsShowCheatEventGuide = value;
    }

    [Category(CAT_Event), DisplayName("今天是否已经显示过活动弹窗")]
    public bool IsShowThisDayEventGuide
    {
        get => GameGuideMgr.Instance.IsShowThisDayEventGuide;
        set => GameGuideMgr.Instance.IsShowThisDayEventGuide = value;
    }

    [Category(CAT_Event), DisplayName("通关活动没有通关的页面到最后一关"), OpensScreen]
    public void PassEvent()
    {
        // Passing comes first, so the view is opened on the progress already changed.
        EventGameData.Instance.Pass();
        EventLevelLibrary.TryShowEventView();
    }

    [Category(CAT_Atlas), DisplayName("图集恢复购买")]
    public void AtlasResumePurchase()
    {
        // Clears the unlocked flag but keeps the album records, unlike AtlasReset, and asks for
        // one save after the loop.
        foreach (var album in AtlasLocalData.Instance.AllAtlasItemPlayerData.AtlasItemPlayerDatas)
            album.IsUnlocked = false;
        AtlasLocalData.Instance.DelaySaveData();
    }

    [Category(CAT_Atlas), DisplayName("重置图集所有进度")]
    public void AtlasReset()
    {
        // The list is emptied before the initialisation, which therefore starts without old
        // records.
        AtlasLocalData.Instance.AllAtlasItemPlayerData.AtlasItemPlayerDatas.Clear();
        AtlasLocalData.Instance.InitAtlasLocalData();
    }

    [Category(CAT_Gve), DisplayName("显示GVE奖励弹窗"), OpensScreen]
    public void FetchMainConfig() => ViewMgr.Instance.ShowView<GVERewardView>(SampleReward, true);
}
