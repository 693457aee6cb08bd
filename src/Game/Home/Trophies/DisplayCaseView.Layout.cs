/*
 * Lays out the trophy case as two scrolling pages in the same place, under one strip of tabs. The
 * containers for cups and postcards start empty and are filled by AddCups and
 * GetEventAwardCardItem, and the tab methods show one page at a time.
 */
namespace LanternHunt.Game.Home;

public sealed partial class DisplayCaseView
{
    private const float TabsTop = Header.BandHeight + Gap.Large;
    private const float PagesTop = TabsTop + 128;

    private readonly Tabs _tabs = new(ILConsts.DC_Title, ILConsts.HomePostcards);
    private readonly Column _content = new() { Spacing = Gap.Margin, Padding = Insets.All(Gap.Medium) };
    private readonly Grid eventAwardCardItemContent = new(2, EventAwardCardItem.Pitch)
    {
        Padding = Insets.Symmetric(0, Gap.Small),
    };
    private readonly Screen challenge = [];
    private readonly Screen events = [];
    private readonly Screen _noPostcards =
    [
        new Image(new Halo(0.4f), 1000) { Y = 160 },
        new Panel { new Image(Emoji.Postcards, 170), new TermLabel(TextStyle.Body, ILConsts.Case_NoPostcards) }.At(
            Anchor.Top,
            0,
            -960
        ),
        new Mascot(Mood.Asleep) { Position = new(50, 226) },
    ];

    protected override Node Build()
    {
        challenge.Add(Page(_content));
        events.AddRange([Page(new Column { eventAwardCardItemContent }), _noPostcards]);
        // The backdrop and header stay outside this root, so an animation of it leaves them still.
        PanelAnimRoot = new Screen { challenge, events, _tabs.At(Anchor.Top, 0, -TabsTop) };
        return new Screen { Backdrop.Quiet(), PanelAnimRoot, new Header(ILConsts.Case_Title, CloseSelf) };
    }

    /// <summary>
    /// Shrinking a filled area by PagesTop and lowering it by half of that keeps the bottom edge in
    /// place: a value of 300 lowers just the top, by 300.
    /// </summary>
    private static ScrollView Page(Node content) =>
        new(content)
        {
            Anchor = Anchor.Fill,
            Size = new(0, -PagesTop),
            Y = -PagesTop / 2,
        };
}
