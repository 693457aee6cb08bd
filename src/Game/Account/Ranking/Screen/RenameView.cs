namespace LanternHunt.Game.Account;

/// <summary>Changes the name that the boards show. An empty one gives the player a new random name.</summary>
[View("rename", EViewLayer.TipLayer, Show = EViewShow.MoveFade, Close = EViewClose.MoveFade, DontDestroy = true)]
public sealed class RenameView : ViewBase
{
    private readonly TextField _inputFieldName = new() { Name = "NameField" };

    protected override Node Build() =>
        new Popup(ILConsts.RenameTitle, Mood.Calm, CloseSelf)
        {
            new TermLabel(TextStyle.Body, ILConsts.RenameText),
            _inputFieldName,
            new Button(ILConsts.RenameConfirm, Tone.Gold, OnBtnConfirmClicked),
        };

    protected override void OnInitView()
    {
        _inputFieldName.Editor.CharacterLimit = PlayerNameLabel.MaxLength;
        _inputFieldName.Editor.Submitted += _ => OnBtnConfirmClicked();
    }

    protected override void OnShow(object?[] datas)
    {
        _inputFieldName.Text = GameGlobalData.Instance.PlayerName;
        _inputFieldName.Editor.Focus(selectAll: true);
    }

    protected override void OnClose() => _inputFieldName.Editor.Blur();

    private static void RefreshShownNames()
    {
        ViewMgr.Instance.GetView<SettingView>()?.RefreshUserName();
        ViewMgr.Instance.GetView<RankingView>()?.RefreshSelfName();
    }

    private void OnBtnConfirmClicked()
    {
        GameGlobalData.Instance.SetPlayerName(_inputFieldName.Text);
        FirebaseUtil.Guard(RefreshShownNames, "刷新当前界面玩家名字出错");
        CloseSelf();
    }
}
