namespace LanternHunt.Game.Account;

/// <summary>Asks for stars. Five are thanked at once, and may lead to the store's review; fewer open a feedback form.</summary>
[View("RateView", EViewLayer.TipLayer, Show = EViewShow.Scale)]
public sealed partial class RateView : ViewBase
{
    private const int MaxStars = 5;
    private const float StarsRiseSeconds = 0.5f;

    /// <summary>The feedback travels in an address, which mail programs cut off when it is long.</summary>
    private const int FeedbackLimit = 1000;

    private int rateStarNum;

    private static LocalData Local => GameGlobalData.LocalData;

    public static void OpenGameStoreUrl() => AppRating.Instance.RateAndReview(force: false);

    protected override void OnInitView()
    {
        _inputFieldAdviceContent.Editor.CharacterLimit = FeedbackLimit;
        _inputFieldAdviceContent.Editor.Changed += FixSpace;
        if (ILUtil.CurrentIsRTLLanguage())
            MirrorForRightToLeft();
    }

    protected override void OnShow(object?[] datas)
    {
        Local.RateData.HasShowRate = true;
        DCMgr.Instance.LastPopRateTime = TimeUtil.GetCurrentTime();
        _objAdviceRate.Active = _objThanksRate.Active = false;
        Analytics.RateImp();
    }

    private void FixSpace(string text) => _inputFieldAdviceContent.Editor.Replace(' ', '\u00A0');

    private void OnStarClick(int starNum)
    {
        rateStarNum = starNum;
        foreach (var (index, star) in _stars.Index())
            star.IsLit = index < starNum;
        _stars[starNum - 1].Sparkle();
        _objRate.Interactable = false;

        if (starNum == MaxStars)
        {
            Local.RatingFiveStarsCount++;
            GameConfig.GetConfig<RateJsonConfig>().IsCanShowAppReview();
            ShowRateThank();
        }
        else
        {
            _objThumbRate.Active = false;
            _objRate.MoveYTo(rateStarPosY, StarsRiseSeconds).Protected().OnComplete(ShowAdvice);
        }
    }

    private void ShowAdvice()
    {
        _objRate.Interactable = true;
        if (_objAdviceRate.Active)
            return;

        _objAdviceRate.Active = true;
        _objAdviceRate.PopIn().Protected();
    }

    private void OnSubmitCallMobileEmail()
    {
        if (rateStarNum != MaxStars)
            Local.RatingFiveStarsCount = 0;

        FeedbackMail.Send(rateStarNum, _inputFieldAdviceContent.Text);
        ShowRateThank();
    }

    private void ShowRateThank()
    {
        Analytics.RateNow($"{rateStarNum}");
        _objRate.KillTweens();
        _popup.Panel.Position = ThanksPanelPosition;
        _steps.Height = ThanksPanelHeight - _popup.Content.Padding.Total.Y;
        _objThumbRate.Active = _objRate.Active = _objAdviceRate.Active = false;
        _objThanksRate.Active = true;
        _btnStore.Active = rateStarNum == MaxStars;
        _popup.CloseButton?.UpdateActive(false);
        _popup.Mascot?.Mood = Mood.Happy;
    }
}
