using LanternHunt.Assets;

namespace LanternHunt.Game.Kit;

/// <summary>A round flag in a paper rim, by its two-letter country code. An unknown code shows a globe.</summary>
public sealed record Flag(string? CountryCode) : Illustration
{
    protected internal override SKRect Frame => Shapes.Centred(0, 2, 104, 104);

    protected internal override void Draw(SKCanvas canvas)
    {
        canvas.Disc(0, 4, 50, Palette.Edge);
        canvas.Disc(0, 0, 50, Palette.White);
        var svg = IconSet.Flags.ReadSvg(CountryCode?.ToLowerInvariant() ?? "");
        Sprite face = svg is null
            ? new Emoji("globe-showing-europe-africa")
            : new SvgSprite($"flag {CountryCode}", () => svg);
        canvas.Place(face, Shapes.Centred(0, 0, 88, 88));
    }
}
