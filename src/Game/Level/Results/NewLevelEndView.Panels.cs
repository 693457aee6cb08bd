/*
 * Fits the result view to the kind of level that was won, choosing the line of text and the
 * buttons that lead on from it. OnShow calls SetPanel once per showing, after _result is set and
 * the look is reset. The star step that SetPanel may enqueue has to go in before the reward steps,
 * so the call comes ahead of QueueRewards.
 */
namespace LanternHunt.Game.Level;

public sealed partial class NewLevelEndView
{
    private void SetPanel()
    {
        switch (_result.Type)
        {
            case EPlayType.Main:
                SetMainPanel();
                break;
            case EPlayType.DC:
                SetDCPanel();
                break;
            case EPlayType.Event:
                SetEventPanel();
                break;
            case EPlayType.Special:
                SetButtons(OnSpecialReturnBtnClick, SpecialNextBtnClick);
                break;
            case EPlayType.Atlas:
                SetButtons(OnAtlasReturnBtnClick, AtlasNextBtnClick);
                break;
        }

        // Stars are a queued step that holds back the later ones. The picture starts at once,
        // outside the queue, so no step waits for it.
        if (_result.HasStars)
            _queueEndSettlementActions.Enqueue(ActionPlayStarAnim);
        else
            levelEndMixBase.Init();
    }

    private void SetMainPanel()
    {
        var ranks = RankManager.Instance;
        if (ranks.isGetBudgetRank && Level.IsPassedRankFrontLevel())
        {
            // Clearing the flag uses up the rank, so the next result does not announce it again
            // unless the flag is set anew.
            ranks.isGetBudgetRank = false;
            ShowLine(Emoji.Ranking, ILConsts.Ranking_display, ranks.worldRankNum);
        }

        SetButtons(OnReturnBtnClick, MainOnNextBtnClick);
        _btnSpecial.Active = true;
        _btnSpecial.Refresh();
    }

    /// <summary>This is where a won round advances its day.</summary>
    private void SetDCPanel()
    {
        // Complete changes the day's progress, so it must run just once per win. Its returned
        // stage serves both the text and the choice of buttons.
        var won = DailyRound.Complete();
        ShowLine(Emoji.Daily, DailyRound.Announcement(won));
        if (won < DailyChallengeStage.Third)
            SetButtons(OnDCReturnBtnClick, DCOnNextBtnClick);
        else
            SetOnlyContinue(DCOnContinueBtnClick);
    }

    private void SetEventPanel()
    {
        if (EventView.Instance?.CurrentPage is { } card)
        {
            var progress = $"{card.ThisPostcardPassLevelCount()}/{card.CardLevelCount}";
            ShowLine(Emoji.Postcards, ILConsts.PostcardProgress, progress);
        }
        // Any progress but 0 leaves a single continue button, which runs the same handler as
        // return.
        if (PassProgres == 0)
            SetButtons(EventOnReturnBtnClick, EventOnNextBtnClick);
        else
            SetOnlyContinue(EventOnReturnBtnClick);
    }
}
