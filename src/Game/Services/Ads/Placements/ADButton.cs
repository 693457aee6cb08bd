namespace LanternHunt.Game.Services;

/// <summary>Makes a button offer either a rewarded ad or its ordinary action, such as a payment in coins.</summary>
/// <param name="_button">The button.</param>
/// <param name="_transAD">The face that offers the ad.</param>
/// <param name="_transCoin">The face that offers the ordinary action.</param>
public sealed class ADButton(Pressable _button, Node? _transAD = null, Node? _transCoin = null) : Component
{
    /// <summary>When set, a click never goes to an ad.</summary>
    public bool _noAdvertising;

    private Func<bool> _checkShowADDel = () => false;
    private EADVideoCategory _adCategory;
    private Action? _adClickAction;
    private Action? _normalClickAction;
    private Action? _normalClickActionCancel;

    /// <summary>Told at each refresh whether an ad is offered, for a button that changes more than its faces.</summary>
    public event Action<bool>? Refreshed;

    /// <summary>Call once. <paramref name="adClickActionCancel"/> runs whenever the wait for the ad ends, reward or not.</summary>
    public void InitADButton(
        EADVideoCategory adCategory,
        Action? adClickAction,
        Action? normalClickAction,
        Func<bool> checkShowAD,
        Action? adClickActionCancel = null
    )
    {
        (_adCategory, _adClickAction, _normalClickAction) = (adCategory, adClickAction, normalClickAction);
        (_checkShowADDel, _normalClickActionCancel) = (checkShowAD, adClickActionCancel);
        _button.Clicked += OnADBtnClick;
        RefreshButtonStatus();
    }

    public void RefreshButtonStatus()
    {
        try
        {
            bool offersAd = _checkShowADDel();
            if (_transAD is not null && _transCoin is not null)
                (_transAD.Active, _transCoin.Active) = (offersAd, !offersAd);
            Refreshed?.Invoke(offersAd);
        }
        catch (Exception error)
        {
            GameLog.LogError("Adbutton error" + error);
        }
    }

    public void SetCategory(EADVideoCategory adCategory) => _adCategory = adCategory;

    public void SetBtnClickable(bool clickable) => _button.Active = _button.Enabled = clickable;

    private void OnADBtnClick()
    {
        if (!_checkShowADDel() || _noAdvertising)
        {
            _normalClickAction?.Invoke();
        }
        else
        {
            if (LevelController.Instance.LevelPlayType == EPlayType.DC)
                LevelController.Instance.StopCountDown();
            ADService.Instance.ShowADLoadingView(_adCategory, _adClickAction, _normalClickActionCancel);
        }
        RefreshButtonStatus();
    }
}
