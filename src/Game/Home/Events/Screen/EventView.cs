namespace LanternHunt.Game.Home;

/// <summary>The current event's screen: its three postcards side by side. It is opened only for a ready event.</summary>
[View(
    "EventView",
    EViewLayer.FixedLayer,
    Close = EViewClose.Fade,
    DontDestroy = true,
    IsPreCache = true,
    ViewAssetKey = GameDefine.View_Event
)]
public sealed partial class EventView : ViewBase
{
    public const float PostcardSize = 960;

    /// <summary>How much of the neighbouring postcards shows at the sides.</summary>
    public const float PostcardShowWidth = 30;

    private readonly List<Postcard> allPostcards = [];

    public static EventView? Instance { get; private set; }

    /// <summary>The event on the screen; null before the first show.</summary>
    public static PostcardEvent? PostcardEvent { get; private set; }

    public static PostcardLevelItem? selectLevelItem { get; internal set; }

    /// <summary>The cell whose level was opened last.</summary>
    public static PostcardLevelItem? loadEventLevel { get; internal set; }

    /// <summary>The postcards' pictures by their number as text, as far as they have loaded.</summary>
    public static Dictionary<string, Sprite> Sprites { get; } = [];

    /// <summary>The postcard in the middle; null before the first show.</summary>
    public Postcard? CurrentPage { get; private set; }

    public override void Back() => OnClosButton();

    public void OnClosButton()
    {
        CloseSelf();
        ViewMgr.Instance.ShowView<MainView>();
    }

    /// <summary>Plays the selected cell, or else the first open one of the postcard in the middle.</summary>
    public void OnButtonCilk()
    {
        if (selectLevelItem is { } selected && !selected.IsPass())
            selected.OpenLevel();
        else if (CurrentPage is { } page && !page.ThisPageIsLock())
            page.GetFirstNotPassLevel()?.OpenLevel();
    }

    /// <param name="page">From 1.</param>
    public void OnTurningPage(int page)
    {
        CurrentPage = allPostcards[page - 1];
        playButton.Active = !CurrentPage.ThisPageIsPass() && !CurrentPage.ThisPageIsLock();
        CurrentPage.GetFirstNotPassLevel()?.SelectLevel();
    }

    /// <summary>Turns to the first postcard that is not collected, when there is one.</summary>
    public void jump()
    {
        var collected = EventGameData.Instance.GetPostcardCollectionProgres(PostcardEvent!.GetEventID());
        if (collected < allPostcards.Count)
            moveScrollRectScript.SetPage(collected);
        else
            moveScrollRectScript.SetImageShow(moveScrollRectScript.Page);
    }

    protected override void OnInitView()
    {
        if (EventResource.NeedLoadEventResource is not { } resource)
            return;
        PostcardEvent = resource.PostcardEvent;
        _title.Title.ShowRecord(() => resource.IlData?.GetIL(), resource.IlData?.en);
        _countdown.End = resource.endDateTime;
        if (EventAssetBundleMgr.GetAssetBundle(PostcardEvent.GetEventID()) is { } bundle)
            Unpack(PostcardEvent.GetEventID(), bundle);
    }

    protected override void OnShow(object?[] datas)
    {
        if (CurrentPage is null)
            return;
        allPostcards.ForEach(postcard => postcard.Show());
        OnTurningPage(allPostcards.IndexOf(CurrentPage) + 1);
        jump();
    }

    protected override void OnClose()
    {
        try
        {
            selectLevelItem?.ReSetColor();
        }
        catch (Exception error)
        {
            GameLog.LogError(error);
            FirebaseUtil.LogException(error);
        }
    }

    private static void ShowHelp() => ViewMgr.Instance.ShowView<EventTipView>();

    private static void ShowTrophies() => ViewMgr.Instance.ShowView<DisplayCaseView>(false, DisplayCaseView.EventsTab);

    private void Unpack(string eventName, Bundle bundle)
    {
        _sky.Sprite = new EventSkyArt(
            EventBundleContent.Colour(bundle, line: 0) ?? EventSkyArt.Default.MainColor,
            EventBundleContent.Colour(bundle, line: 1) ?? EventSkyArt.Default.SecondColor
        );
        EventLevelLibrary.Init(eventName, EventBundleContent.Library(bundle), EventLevelDifficulty.InForce());

        var layouts = EventBundleContent.Layouts(bundle);
        for (var index = 0; index < EventGameData.PostcardCount; index++)
            allPostcards.Add(new Postcard(eventName, index, layouts[index], $"{index + 1}"));
        allPostcards.ForEach(moveScrollRectScript.AddPage);
        CurrentPage = allPostcards[0];
    }
}
