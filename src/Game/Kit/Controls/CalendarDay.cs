using System.Globalization;

namespace LanternHunt.Game.Kit;

/// <summary>One day of a calendar, named "Day N". Days are <see cref="Pitch"/> apart.</summary>
public class CalendarDay : Tappable
{
    public static readonly Vector2 Pitch = new(129, 146);

    private const float BarWidth = 76;
    private static readonly SKColor BarInk = 0xFF8A4A24;

    private readonly Image _halo = new(new GlowSkin(Radius.Small)) { Anchor = Anchor.Fill, Size = new(-8) };
    private readonly Image _slab = new() { Anchor = Anchor.Fill };
    private readonly Label _number = new(TextStyle.Label);
    private readonly Box _track = new(Palette.Edge)
    {
        Size = new(BarWidth, 14),
        Y = -26,
        CornerRadius = Radius.Pill,
    };
    private readonly Box _bar = new(BarInk)
    {
        Anchor = Anchor.Left,
        Height = 14,
        CornerRadius = Radius.Pill,
    };

    public CalendarDay(Action? onClick = null)
        : base(onClick)
    {
        Size = new Vector2(114, 122);
        _track.Add(_bar);
        Body.AddRange([_halo, _slab, _number, _track, Postmark]);
        Show(1, DayState.Future);
    }

    /// <summary>The mark of a day that is done, to land it with an animation.</summary>
    public Image Postmark { get; } = new(Illustrations.Postmark, 116);

    /// <summary>The colour of the number, until the next <see cref="Show"/>.</summary>
    public SKColor NumberColor
    {
        get => _number.Color;
        set => _number.Color = value;
    }

    /// <param name="day">The day of the month.</param>
    /// <param name="state">How it looks.</param>
    /// <param name="isSelected">Gives it a halo.</param>
    /// <param name="progress">From 0 to 1; above 0, an open day shows a small bar.</param>
    public void Show(int day, DayState state, bool isSelected = false, float progress = 0)
    {
        var tone = isSelected ? Tone.Jade : Tone.Cream;
        bool isOpen = state == DayState.Open;
        Name = $"Day {day}";
        _halo.Active = isSelected;
        _slab.Sprite = isOpen ? new SlabSkin(tone) : null;

        Postmark.Active = state == DayState.Done;
        Postmark.Rotation = day * 37 % 40 - 20;

        _track.Active = isOpen && progress > 0;
        _track.Color = isSelected ? tone.Lip : Palette.Edge;
        _bar.Color = isSelected ? tone.Text : BarInk;
        _bar.Width = BarWidth * Math.Min(progress, 1);

        _number.Active = !Postmark.Active;
        _number.Text = day.ToString(CultureInfo.InvariantCulture);
        _number.Style = isOpen ? TextStyle.Label.In(tone.Text) : TextStyle.Body.In(Palette.SoftInk);
        _number.Y = (isOpen ? 6 : 0) + (_track.Active ? 10 : 0);
    }
}
