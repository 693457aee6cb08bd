namespace LanternHunt.Game.Level;

/// <summary>A gain in green or a loss in red, beside the counter that it changed.</summary>
public sealed class ChangeLabel() : Label(TextStyle.Heading.Outlined)
{
    public void Show(int change)
    {
        Text = change > 0 ? $"+{change}" : $"{change}";
        Color = change > 0 ? BarFillSkin.Green.Top : BarFillSkin.Red.Top;
        Active = true;
    }

    public void Hide()
    {
        this.KillTweens();
        (Active, Offset) = (false, Vector2.Zero);
    }
}
