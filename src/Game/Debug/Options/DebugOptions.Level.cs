/*
 * Shows or hides two cheat buttons of the level on screen. Both go through ShownLevel, which is
 * null unless a LevelView is active; then they read false and a write is dropped.
 */
using System.ComponentModel;

namespace LanternHunt.Game.Debug;

public sealed partial class DebugOptions
{
    [Category(CAT_LevelCheat), DisplayName("一键通关按钮")]
    public bool OneClickClearance
    {
        get => ShownLevel?.CheatButton.Active ?? false;
        set => ShownLevel?.CheatButton.Active = value;
    }

    [Category(CAT_LevelCheat), DisplayName("10s倒计时按钮")]
    public bool Button10s
    {
        get => ShownLevel?._10SButton.Active ?? false;
        set => ShownLevel?._10SButton.Active = value;
    }

    private static LevelView? ShownLevel =>
        ViewMgr.Instance.GetView<LevelView>() is { IsActived: true } level ? level : null;
}
