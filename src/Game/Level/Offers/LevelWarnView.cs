/*
 * Offers a way on when the lives are gone: refill them, skip the level or restart it. It supplies
 * what is particular to this failure, namely the texts, the ad category, the refill and the skip,
 * and takes the shared widget, label and buttons from FailureOffer. OnShow lets the base set up
 * first, then fits the picture and text to whether a chest is at stake.
 */
namespace LanternHunt.Game.Level;

/// <summary>The offer after the last life is lost.</summary>
[View("level_warn", EViewLayer.PopLayer, Show = EViewShow.MoveFade)]
public sealed class LevelWarnView : FailureOffer
{
    private readonly Image _brokenHeart = new(Emoji.NoLives, 190) { new Pulse() };
    private readonly TermLabel _txtContent = new(TextStyle.Body);

    protected override string CostReason => "level_warn_continue";

    protected override string SkipFailed => "OnSkipBtnClick error";

    protected override EADVideoCategory ContinueCategory =>
        Level.LevelPlayType switch
        {
            EPlayType.Main => EADVideoCategory.main_continue,
            EPlayType.Event => EADVideoCategory.event_continue,
            EPlayType.DC => EADVideoCategory.dc_continue,
            EPlayType.Special => EADVideoCategory.special_continue,
            _ => EADVideoCategory.skip_level,
        };

    protected override Node Build() =>
        new Popup(ILConsts.OutOfLives, Mood.Sad)
        {
            new Well { _brokenHeart, _scheduleText },
            _chestDowngradeWidget,
            _txtContent,
            _buttons,
        };

    protected override void OnShow(object?[] datas)
    {
        // The base goes first because the inherited _isShowChest is read right after it.
        base.OnShow(datas);
        _brokenHeart.Active = !_isShowChest;
        _txtContent.Show(_isShowChest ? ILConsts.RestartLosesChest : ILConsts.FailDescription);
    }

    protected override void Refill() => Level.ResetLevelLife();

    protected override void Skip()
    {
        switch (Level.levelGamePlay)
        {
            case MainGamePlay main:
                // The popup stays up while the next level opens; OnNextLevelOpened closes it when
                // that is done.
                NextMainLevel.OpenAfter(main.pictureAsset, OnNextLevelOpened);
                break;
            case SpecialGamePlay special:
                // Closed before the skip, since LevelSkip is given no callback that could close
                // the popup afterwards.
                CloseSelf();
                special.LevelSkip();
                break;
            case AtlasGamePlay atlas:
                CloseSelf();
                atlas.LevelSkip();
                break;
            default:
                SkipAsWon();
                break;
        }
    }

    private void OnNextLevelOpened()
    {
        Share._isFormDynamicLinks = false;
        CloseSelf();
    }
}
