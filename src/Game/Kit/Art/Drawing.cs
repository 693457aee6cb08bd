using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace LanternHunt.Game.Kit;

/// <summary>One of the SVG files under Drawings, in the coordinates of its view box.</summary>
/// <param name="Name">The file's name without its extension.</param>
/// <param name="Dye">Colours to exchange, where one file serves several variants.</param>
internal sealed record Drawing(string Name, Dye? Dye = null) : Illustration
{
    private static readonly ConcurrentDictionary<Drawing, (Sprite Picture, SKRect ViewBox)> Loaded = new();

    protected internal override SKRect Frame => Loaded.GetOrAdd(this, Load).ViewBox;

    protected internal override void Draw(SKCanvas canvas)
    {
        var (picture, viewBox) = Loaded.GetOrAdd(this, Load);
        canvas.Place(picture, viewBox);
    }

    private static (Sprite, SKRect) Load(Drawing drawing)
    {
        using var stream =
            typeof(Drawing).Assembly.GetManifestResourceStream($"Drawings/{drawing.Name}.svg")
            ?? throw new FileNotFoundException($"There is no drawing named {drawing.Name}.");
        using var reader = new StreamReader(stream);
        var svg = reader.ReadToEnd();
        return (
            new SvgSprite($"{drawing.Name} {drawing.Dye?.To}", () => drawing.Dye?.Apply(svg) ?? svg),
            ReadViewBox(svg)
        );
    }

    private static SKRect ReadViewBox(string svg)
    {
        var numbers = Array.ConvertAll(
            XElement.Parse(svg).Attribute("viewBox")!.Value.Split(' '),
            number => float.Parse(number, CultureInfo.InvariantCulture)
        );
        return SKRect.Create(numbers[0], numbers[1], numbers[2], numbers[3]);
    }
}
