namespace LanternHunt.Game.Kit;

/// <summary>The measures of a button. Without a width, it takes that of its content.</summary>
public sealed record ButtonSize(float Width, float Height, TextStyle Text)
{
    /// <summary>As wide as a pop-up's content.</summary>
    public static readonly ButtonSize Large = new(Popup.ContentWidth, 148, TextStyle.Heading);

    /// <summary>The leading button of a full screen.</summary>
    public static readonly ButtonSize Lead = new(640, 148, TextStyle.Title);

    public static readonly ButtonSize Small = new(0, 104, TextStyle.Label);

    public static readonly ButtonSize Icon = new(96, 96, TextStyle.Label);
}
