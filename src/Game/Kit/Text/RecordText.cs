namespace LanternHunt.Game.Kit;

/// <summary>Texts that come with downloaded records: the names of countries and albums, the titles of events.</summary>
public static class RecordText
{
    /// <summary>
    /// Shows what <paramref name="pick"/> takes from a record's <c>GetIL</c>, or the fallback when that is empty, and
    /// picks again after each change of language.
    /// </summary>
    public static void ShowRecord(this TermLabel label, Func<string?> pick, string? fallback = "") =>
        label.Show(() => InReadingOrder(pick(), fallback));

    /// <summary>Records hand out Arabic and Hebrew reversed; labels order the letters themselves.</summary>
    public static string InReadingOrder(string? picked, string? fallback = "")
    {
        if (string.IsNullOrEmpty(picked))
            return fallback ?? "";
        return ILUtil.CurrentLanguage is ILLanguage.Arabic or ILLanguage.Hebrew
            ? ReverseCharacterTool.Instance.ReverseCharacter(picked)
            : picked;
    }
}
