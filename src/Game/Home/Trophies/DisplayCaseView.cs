/*
 * Fills the trophy case and switches between its cups and its postcards. OnInitView adds a row for
 * each year, wires the tabs and lays out the collected postcards; OnShow then refreshes the cups
 * and picks the tab from its arguments. OnClose brings back the home screen if that was asked for,
 * and lets the cards release their bundles.
 */
namespace LanternHunt.Game.Home;

/// <summary>
/// The trophy case: the months' cups and the collected postcards. Its arguments are whether closing it shows the home
/// screen, and the tab to open.
/// </summary>
[View("awardsShowPage", EViewLayer.PopLayer, Show = EViewShow.MoveFade, ViewAssetKey = GameDefine.View_DisplayCase)]
public sealed partial class DisplayCaseView : ViewBase
{
    /// <summary>
    /// The tab arguments count from 1 while the strip's SelectedIndex counts from 0, which leaves 0
    /// to mean that no tab was named.
    /// </summary>
    public const int ChallengeTab = 1;
    public const int EventsTab = 2;

    private readonly Dictionary<int, Year> _years = [];
    private readonly List<EventAwardCardItem> allEventAwardCardItems = [];
    private readonly Queue<EventAwardCardItem> eventAwardCardItems = [];
    private bool CloseIsShowManinView;

    /// <summary>Opens the case on the cups, over the screen that is shown.</summary>
    public static void ShowCups() => ViewMgr.Instance.ShowView<DisplayCaseView>(false, ChallengeTab);

    /// <summary>Adds a year's row above the others.</summary>
    public void AddCups(int year)
    {
        // Keeps a repeated call from adding a second row for the year.
        if (_years.ContainsKey(year))
            return;
        var row = _years[year] = _content.Add(new Year());
        // Years are added in rising order, so moving each new row to the back puts the latest on
        // top.
        row.MoveToBack();
        row.Init(year);
    }

    public void RefreshCups()
    {
        foreach (var row in _years.Values)
            row.RefreshCups();
    }

    public EventAwardCardItem GetEventAwardCardItem()
    {
        // Cards are made in batches of PostcardCount. Those not handed out stay hidden in the
        // queue and serve the next event before another batch is made.
        if (eventAwardCardItems.Count == 0)
        {
            for (var card = 0; card < EventGameData.PostcardCount; card++)
                eventAwardCardItems.Enqueue(eventAwardCardItemContent.Add(new EventAwardCardItem()));
        }
        return eventAwardCardItems.Dequeue();
    }

    public void OnChallengeButtonClick(bool playSound)
    {
        if (playSound)
            ClickSound.Play();
        ShowChallengeButton();
    }

    public void OnEventsButtonClick()
    {
        ClickSound.Play();
        ShowEventsButton();
    }

    public void ShowChallengeButton() => (_tabs.SelectedIndex, challenge.Active, events.Active) = (0, true, false);

    public void ShowEventsButton() => (_tabs.SelectedIndex, challenge.Active, events.Active) = (1, false, true);

    protected override void OnInitView()
    {
        var thisYear = LocalTime.Instance.DateTime.Year;
        for (var year = DCMgr.beginDate.Year; year <= thisYear; year++)
            AddCups(year);
        // Finds no row, and does nothing, if the device's year lies before the first year of the
        // challenge.
        _years.GetValueOrDefault(thisYear)?.SetBg();

        _tabs[0].Clicked += () => OnChallengeButtonClick(playSound: true);
        _tabs[1].Clicked += OnEventsButtonClick;
        AddPostcards();
    }

    protected override void OnShow(object?[] datas)
    {
        // The present value is the fallback for a missing argument.
        CloseIsShowManinView = datas.Get(0, CloseIsShowManinView);
        RefreshCups();

        var tab = datas.Get<int>(1);
        if (tab == EventsTab)
            ShowEventsButton();
        else
            ShowChallengeButton();
        // A tab other than the two constants, such as 0, opens the cups but is reported as "home",
        // so the report can differ from the page shown.
        Analytics.Awardimp(
            tab switch
            {
                EventsTab => "event",
                ChallengeTab => "dc",
                _ => "home",
            }
        );
    }

    protected override void OnClose()
    {
        if (CloseIsShowManinView)
        {
            // Cleared because OnShow falls back on this value; a later show without the argument
            // would otherwise inherit it.
            CloseIsShowManinView = false;
            ViewMgr.Instance.ShowView<MainView>();
        }
        allEventAwardCardItems.ForEach(card => card.Close());
    }

    private void AddPostcards()
    {
        var collection = EventGameData.Instance;
        foreach (var eventName in collection.eventPostcardCollectionInformation.Keys)
        {
            // A count above PostcardCount is cut down to it, so no card beyond the set is asked
            // for.
            var collected = Math.Min(collection.GetPostcardCollectionProgres(eventName), EventGameData.PostcardCount);
            for (var card = 1; card <= collected; card++)
            {
                var item = GetEventAwardCardItem();
                item.Init(eventName, card);
                allEventAwardCardItems.Add(item);
            }
        }
        // The list holds just the cards that were given a postcard, not the spare ones in the
        // queue, so an empty list means that nothing is collected.
        _noPostcards.Active = allEventAwardCardItems.Count == 0;
    }
}
