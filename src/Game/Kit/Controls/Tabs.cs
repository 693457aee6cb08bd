/*
 * Lays equal tabs along a track and slides a highlight to the selected one. A click goes through
 * Choose to SelectedIndex, whose setter restyles the tabs and moves the highlight. PutInSlot
 * places both tabs and highlight by anchor fractions, so they line up at any width.
 */
namespace LanternHunt.Game.Kit;

/// <summary>A sand track of choices, each named after its term. It makes no sound of its own.</summary>
public class Tabs : Image
{
    private readonly Image _highlight = new(new SlabSkin(Tone.Jade));
    private readonly Tab[] _tabs;
    private Tween? _motion;

    public Tabs(params string[] terms)
        : base(new BoxSkin(Palette.Sand, Radius.Small + Gap.Tiny))
    {
        Size = new Vector2(1000, 112);
        Padding = Insets.All(Gap.Tiny);
        Add(_highlight);
        _tabs = [.. terms.Select((term, index) => Add(new Tab(term, () => Choose(index))))];
        for (int i = 0; i < _tabs.Length; i++)
            PutInSlot(_tabs[i], i);
        // Comes last, since the setter loops over _tabs and the highlight's slot is divided by
        // their number.
        SelectedIndex = 0;
    }

    /// <summary>Raised on every click, also on the selected tab, but not when code sets the index.</summary>
    public event Action<int>? Chosen;

    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < _tabs.Length; i++)
                _tabs[i].IsSelected = i == value;
            SlideHighlight(value);
        }
    }

    /// <summary>One tab, to pin a badge on or to point at.</summary>
    public Pressable this[int index] => _tabs[index];

    private void Choose(int index)
    {
        // Set before the event, so a handler that reads SelectedIndex gets the new one.
        SelectedIndex = index;
        Chosen?.Invoke(index);
    }

    private void SlideHighlight(int index)
    {
        _motion?.Kill();
        if (!IsRunning)
        {
            PutInSlot(_highlight, index);
            return;
        }
        // Turns the anchor back into a slot, so an interrupted slide goes on from where it is:
        // among 4 tabs, an anchor of 0.375 is slot 1.5.
        float from = _highlight.AnchorMin.X * _tabs.Length;
        _motion = Tween
            .Value(_highlight, from, index, Durations.Release, slot => PutInSlot(_highlight, slot))
            .AsFeedback();
    }

    /// <summary>
    /// The slot may be fractional during a slide. Among 4 tabs, slot 1 spans 0.25 to 0.5 and slot
    /// 1.5 spans 0.375 to 0.625.
    /// </summary>
    private void PutInSlot(Node node, float slot)
    {
        node.AnchorMin = new Vector2(slot / _tabs.Length, 0);
        node.AnchorMax = new Vector2((slot + 1) / _tabs.Length, 1);
    }

    private sealed class Tab : Pressable
    {
        private readonly TermLabel _label;

        public Tab(string term, Action onClick)
            : base(onClick)
        {
            Name = term;
            _label = Add(new TermLabel(TextStyle.Label, term) { Anchor = Anchor.Fill, Size = new(-2 * Gap.Small, 0) });
        }

        public bool IsSelected
        {
            get;
            set
            {
                field = value;
                // Selection is not a press state, so the label has to be restyled here with the
                // current one.
                OnStateChanged(State);
            }
        }

        protected override void OnStateChanged(PressState state)
        {
            var ink = state == PressState.Hovered ? Palette.Ink : Palette.SoftInk;
            _label.Style = IsSelected ? TextStyle.Label.On(Tone.Jade) : TextStyle.Label.In(ink);
            _label.Y = IsSelected ? 4 : 0;
        }
    }
}
