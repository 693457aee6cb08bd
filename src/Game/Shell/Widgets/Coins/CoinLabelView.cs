namespace LanternHunt.Game.Shell;

/// <summary>The coin counter: it follows every change of the balance, and its plus opens the store. Screens call <see cref="Refresh"/> when they show.</summary>
public class CoinLabelView : CoinCounter
{
    private const int CountSteps = 30;
    private const float SwellSeconds = 0.3f;
    private const float IconSwell = 1.2f;
    private const float NumberSwell = 1.5f;

    /// <param name="formName">The name of the screen that holds it, for the store's analytics.</param>
    public CoinLabelView(string formName = "No")
    {
        this.formName = formName;
        Shown = 0;
        PlusButton.Clicked += OpenStore;
    }

    public string formName { get; set; }

    /// <summary>While false, the number stays as it is, whatever happens to the balance.</summary>
    public bool Enabled { get; set; } = true;

    public int Shown
    {
        get;
        private set => Label.Text = $"{field = value}";
    }

    public virtual void OnCoinNumChangeEvent(EventCoinChange e) => SetCoinText(e.CurrentNumber);

    public virtual void Refresh() => SetCoinText(GameGlobalData.PlayerData.Coin);

    public void SetCoinText(int num)
    {
        if (Enabled)
            Shown = num;
    }

    public void SetBtnActive(bool active) => PlusButton.UpdateActive(active);

    /// <summary>Adds to what the plus does; it still opens the store.</summary>
    public void SetBtnClickAction(Action clickAction) => PlusButton.Clicked += clickAction;

    /// <summary>The coin, which flying coins aim at.</summary>
    public Node GetTargetTrans() => Icon;

    /// <summary>Counts up from the number shown. The balance itself is the caller's business.</summary>
    public void AddCoinEffect(int count, float time, Action? succeedAction = null) =>
        StartRoutine(CountUp(count, time, succeedAction));

    protected override void Awake() => EventMgr.Instance.AddListener<EventCoinChange>(OnCoinNumChangeEvent);

    protected override void OnDestroy() => EventMgr.Instance.RemoveListener<EventCoinChange>(OnCoinNumChangeEvent);

    private void OpenStore() => ViewMgr.Instance.ShowView<Store>(formName);

    private IEnumerator CountUp(int count, float time, Action? succeedAction)
    {
        Swell(IconSwell, NumberSwell);
        var start = Shown;
        var stepWait = Wait.Seconds(time / CountSteps);
        for (var i = 1; i <= CountSteps; i++)
        {
            Shown = start + i * count / CountSteps;
            yield return stepWait;
        }
        Swell(1, 1).OnComplete(succeedAction);
    }

    private Tween Swell(float icon, float number) =>
        new Sequence(this)
            .Append(Icon.ScaleTo(icon, SwellSeconds))
            .Join(Label.ScaleTo(number, SwellSeconds))
            .Protected();
}
