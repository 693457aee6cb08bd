/*
 * Sorts the options by category once, in the constructor, and shows one group at a time. ShowGroup
 * destroys the old rows and builds new ones, whose kind CreateRow chooses. From then on
 * RefreshRows brings in changed values: on a timer, on PropertyChanged and when the sheet is
 * enabled. Update separately copies the game's tip into the sheet's own toast.
 */
namespace LanternHunt.Game.Debug;

/// <summary>The open panel: the groups on top, and the chosen group's options beneath them.</summary>
public sealed class DebugSheet : Screen
{
    private const int GroupColumns = 3;
    private const float ListTop = 590;
    private const float RefreshSeconds = 0.25f;

    private static readonly ButtonSize GroupSize = new(322, 84, TextStyle.Caption);

    private readonly ILookup<string?, DebugOption> _groups;
    private readonly Action _close;
    private readonly Grid _groupButtons = new(GroupColumns, new(GroupSize.Width, GroupSize.Height))
    {
        Spacing = new(Gap.Small),
    };
    private readonly Column _rows = new() { Spacing = Gap.Small };
    private readonly ScrollView _list;
    private readonly Toast _toast = new()
    {
        Anchor = Anchor.Bottom,
        Y = Gap.PanelPadding,
        Active = false,
    };

    public DebugSheet(DebugOptions options, Action close)
    {
        (_groups, _close) = (DebugOption.AllOf(options).ToLookup(option => option.Category), close);
        _list = new ScrollView(_rows)
        {
            Anchor = Anchor.Fill,
            Size = new Vector2(0, -ListTop),
            Y = -ListTop / 2,
            Padding = new Insets(Gap.Margin, Gap.Tiny, Gap.Margin, Gap.Margin),
        };
        // Categories gives the order, and an option whose category is missing from it gets no
        // group button and cannot be reached.
        foreach (string group in DebugOptions.Categories.Where(_groups.Contains))
            _groupButtons.Add(
                new Button(null, Tone.Cream, () => ShowGroup(group), GroupSize) { Name = group, Text = group }
            );

        var header = new Header(null, close);
        header.Title.Text = "Debug";
        AddRange([
            Backdrop.Quiet(),
            _list,
            _groupButtons.At(Anchor.Top, y: -Header.BandHeight - Gap.Medium),
            header,
            _toast,
        ]);
        options.PropertyChanged += (_, _) => RefreshRows();
        // Runs last, since it colours the group buttons made above. If the first category has no
        // options the list is merely empty, because a lookup returns an empty sequence for an
        // unknown key.
        ShowGroup(DebugOptions.Categories[0]);
    }

    protected override void OnEnable() => RefreshRows();

    // The game runs on beneath the panel, and changes what the rows show.
    protected override void Start() => Every(RefreshSeconds, RefreshRows);

    /// <summary>Repeats the game's toast, which lies beneath the panel.</summary>
    protected override void Update()
    {
        var tip = ViewMgr.Instance.GetView<TipView>();
        _toast.Active = tip is { IsActived: true };
        _toast.Label.Text = tip?.Text;
    }

    private void ShowGroup(string group)
    {
        foreach (var button in _groupButtons.Children.Cast<Button>())
            button.Tone = button.Name == group ? Tone.Gold : Tone.Cream;
        _rows.DestroyChildren();
        _rows.AddRange(_groups[group].Select(CreateRow));
        // Some rows, such as ValueRow, get their text only in Refresh and would stay blank until
        // the next tick.
        RefreshRows();
        _list.ScrollPosition = 0;
    }

    /// <summary>
    /// The order matters: a method must be caught first, since the later patterns read the member
    /// as a property, and a read-only int or bool must become a ValueRow before its type is tested.
    /// A string, even a null one, falls through to TextRow.
    /// </summary>
    private Node CreateRow(DebugOption option) =>
        option switch
        {
            { IsButton: true } => CreateButton(option),
            { IsReadOnly: true } => new ValueRow(option),
            { Value: bool } => new SwitchRow(option),
            { Value: int } => new NumberRow(option),
            { Value: Enum } => new ChoiceRow(option),
            _ => new TextRow(option),
        };

    private Button CreateButton(DebugOption option) =>
        new(null, Tone.Jade, () => Run(option), ButtonSize.Small)
        {
            Name = option.Name,
            Text = option.Title,
            Anchor = Anchor.FillWidth,
        };

    private void Run(DebugOption option)
    {
        if (option.OpensScreen)
            _close();
        option.Invoke();
    }

    private void RefreshRows()
    {
        // Buttons for methods are not OptionRows and have no value to show, so they are passed
        // over.
        foreach (var row in _rows.Children.OfType<OptionRow>())
            row.Refresh();
    }
}
