namespace LanternHunt.Game.Debug;

/// <summary>A paper row with an option's title, and its control beside or beneath it. It is named after the option.</summary>
internal abstract class OptionRow : Column
{
    protected const float ControlHeight = 84;

    private static readonly BoxSkin Paper = new(Palette.Paper);

    private readonly SpriteRenderer _renderer = new();
    private readonly Node _titleLine = new() { Anchor = Anchor.FillWidth, Height = ControlHeight };

    protected OptionRow(DebugOption option)
    {
        (Option, Name, Anchor) = (option, option.Name, Anchor.FillWidth);
        Padding = Insets.Symmetric(Gap.Large, Gap.Small);
        Add(_titleLine).Add(new Label(TextStyle.Caption, option.Title) { Anchor = Anchor.Left });
    }

    protected DebugOption Option { get; }

    /// <summary>Shows the option's present value.</summary>
    public abstract void Refresh();

    protected T AddBesideTitle<T>(T control)
        where T : Node => _titleLine.Add(control.At(Anchor.Right));

    /// <summary>The option may clamp or refuse the value, so it is read back.</summary>
    protected void Set(object value)
    {
        Option.Value = value;
        Refresh();
    }

    protected override void Draw(DrawContext context) =>
        _renderer.Draw(context, Paper, context.Bounds, context.Paint(SKColors.White));
}
