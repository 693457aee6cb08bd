namespace LanternHunt.Game.Home;

/// <summary>The cup of a calendar month, in a square of that side.</summary>
public sealed class MonthTrophy(float side) : Image(null, side)
{
    /// <summary>A cup that is still to be won is drained to a violet grey.</summary>
    public bool IsLit
    {
        get => !IsGrey;
        set => (IsGrey, Color) = (!value, value ? SKColors.White : Palette.Haze);
    }

    public MonthTrophy Show(int month)
    {
        Sprite = DCTrophyConfig.Instance.GetMonthTrophy(month);
        return this;
    }
}
