namespace LanternHunt.Backend.Versus;

/// <summary>What a match is worth. Both players gain from every find, the finder more.</summary>
internal static class MatchScore
{
    public const int PartnersFind = 5;

    private const int OwnFind = 10;
    private const int ComboStep = 2;
    private const int LongestPaidCombo = 5;
    private const int SecondsPerBonusPoint = 4;

    private static readonly TimeSpan BonusTime = TimeSpan.FromMinutes(6);

    public static int ForFind(float combo) => OwnFind + ComboStep * ((int)Math.Min(combo, LongestPaidCombo) - 1);

    public static int ForTime(TimeSpan played) =>
        (int)Math.Max(0, (BonusTime - played).TotalSeconds / SecondsPerBonusPoint);
}
