/*
 * Stacks a filled box, an outlined frame and a row with the ad glyph and a caption, added from
 * back to front. The strip is itself the pressable, so one click action serves its whole area.
 */
namespace LanternHunt.Game.Services;

/// <summary>A quiet strip that says what would stand in its place.</summary>
public sealed class PlaceholderBanner : Pressable
{
    public PlaceholderBanner(Action onClick)
        : base(onClick)
    {
        var quiet = Palette.Haze.At(0.7f);
        var frame = new BoxSkin(Palette.Night, Radius.Tag) { Outline = Palette.Dusk };
        Add(new Box(Palette.Chip) { Anchor = Anchor.Fill });
        Add(new Image(frame) { Anchor = Anchor.Fill, Size = new(-2 * Gap.Medium, -2 * Gap.Small) });
        Add(new Row { Spacing = Gap.Medium })
            .AddRange([
                new Image(Glyph.Ad.In(quiet), 52),
                new TermLabel(TextStyle.Caption.In(quiet), ILConsts.AdBannerText) { MaxWidth = 860 },
            ]);
    }
}
