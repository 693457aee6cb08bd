namespace LanternHunt.Game.Home;

/// <summary>Reads the text assets of an event's bundle.</summary>
internal static class EventBundleContent
{
    public static string? Library(Bundle bundle) => bundle.LoadText("event_library");

    /// <summary>One for each postcard, in order; none when they cannot be read.</summary>
    public static PostcardLevelConfig[] Layouts(Bundle bundle) =>
        Json.Objects.ReadOrNull<PostcardLevelConfig[]>(bundle.LoadText("level_difficulty")) ?? [];

    /// <summary>The background colour on that line, counted from 0; null when the line holds none.</summary>
    public static SKColor? Colour(Bundle bundle, int line)
    {
        var text = bundle.LoadText("color")?.Split('\n').ElementAtOrDefault(line)?.Trim() ?? "";
        if (text is ['#', .. var digits])
            return SKColor.TryParse(AlphaFirst(digits), out var colour) ? colour : default(SKColor?);
        var named = System.Drawing.Color.FromName(text);
        return named.IsKnownColor ? new SKColor((uint)named.ToArgb()) : default(SKColor?);
    }

    public static bool IsPlayable(Bundle bundle) =>
        Json.Objects.ReadOrNull<LTow>(bundle.LoadText(EventResource.IlDataFileName)) is not null
        && Json.Objects.ReadOrNull<EventLevelPic[]>(Library(bundle)) is not null
        && Layouts(bundle).TakeWhile(layout => layout is { IsPlayable: true }).Count() >= EventGameData.PostcardCount;

    // HTML writes a colour's opacity last, and Skia reads it first.
    private static string AlphaFirst(string digits) =>
        digits.Length is 4 or 8 ? digits[^(digits.Length / 4)..] + digits[..^(digits.Length / 4)] : digits;
}
