using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The slanting walls of a Japanese shop seen in perspective, and the shelves, screens and hung toys along them.
internal static partial class ToyShop
{
    /// <summary>Below this scale a toy on a far shelf is painted as scenery: too small to carry a change.</summary>
    private const float ServableScale = 1.05f;

    /// <summary>A wall from the picture's edge to a far corner, in wall units along it and up it.</summary>
    private readonly record struct SlantWall(RecedingWall Wall, float Length, float Height, float Rate)
    {
        /// <summary>How large a thing standing <paramref name="along"/> the wall is painted.</summary>
        public float ScaleAt(float along) => Wall.Scale / (1 + Rate * along);
    }

    /// <summary>The wall whose foot and head run from the picture's edge to a corner and on towards the vanishing point.</summary>
    private static SlantWall SlantWallTo(
        float edge,
        float corner,
        float foot,
        float head,
        SKPoint vanishing,
        float scale
    )
    {
        float AtEdge(float y) => vanishing.Y + (y - vanishing.Y) * (edge - vanishing.X) / (corner - vanishing.X);
        var (edgeFoot, edgeHead) = (AtEdge(foot), AtEdge(head));
        var nearScale = scale * (vanishing.X - edge) / (vanishing.X - corner);
        var wall = new RecedingWall(new(edge, edgeFoot), vanishing, nearScale, 0.85f);
        var rate = 0.85f * nearScale / Math.Abs(vanishing.X - edge);
        var length = Math.Abs(corner - edge) / (rate * Math.Abs(vanishing.X - corner));
        return new(wall, length, (edgeFoot - edgeHead) / nearScale, rate);
    }

    private enum SideWall
    {
        Shelves,
        Screens,
        Hung,
        Garden,
    }

    /// <summary>A side wall's face and what it carries, from <paramref name="from"/> along it to its far corner.</summary>
    private static void AddSideWall(Scene scene, SlantWall side, SideWall kind, float from = 0)
    {
        var (length, height) = (side.Length, side.Height);
        scene.Along(
            side.Wall,
            () =>
            {
                scene.Paint(b =>
                {
                    b.Box(from - 20, -height - 60, length - from + 40, height + 60, Rgb(0xe2d2ae), Coat.Flat, 0);
                    b.Board(from - 20, -height - 20, length - from + 40, 22, JapaneseJoinery.DarkCedar);
                    b.Box(from - 20, -height - 60, length - from + 40, height + 60, Shade.Faded(0.12f), Coat.Flat, 0);
                });
                switch (kind)
                {
                    case SideWall.Shelves:
                        AddSlantShelves(scene, side, from + 20, length - 10);
                        break;
                    case SideWall.Screens:
                        AddSlantScreens(scene, side, from, length);
                        break;
                    case SideWall.Hung:
                        AddSlantHung(scene, side, from, length);
                        break;
                    default:
                        AddSlantGarden(scene, side, from, length);
                        break;
                }
            }
        );
    }

    /// <summary>Cedar shelves the length of the wall, toys standing on each; the far ones too small to change.</summary>
    private static void AddSlantShelves(Scene scene, SlantWall side, float from, float to)
    {
        var dice = scene.Dice;
        var shelves = Math.Clamp((int)((side.Height - 60) / 95), 2, 4);
        var pitch = (side.Height - 70) / shelves;
        var toys = dice.Deck(JapaneseToys);
        scene.Paint(b =>
        {
            b.Box(from, -shelves * pitch - 20, to - from, shelves * pitch + 20, JapaneseJoinery.Cedar.Darker(0.3f));
            for (var post = from; post < to; post += 260)
                b.Box(post, -shelves * pitch - 20, 12, shelves * pitch + 20, JapaneseJoinery.DarkCedar);
        });
        var gap = dice.Range(70, 90);
        for (var shelf = 0; shelf < shelves; shelf++)
        {
            var y = -10 - shelf * pitch;
            scene.Paint(b => b.Board(from - 6, y - 4, to - from + 12, 12, JapaneseJoinery.Cedar));
            for (var along = from + gap * dice.Range(0.5f, 0.8f); along < to - 40; along += gap)
                AddShelfToy(scene, side, along, y - 4, toys.Deal(), 1.05f);
        }
    }

    /// <summary>A toy on a slanting wall: changeable where it is large enough, painted in where it is not.</summary>
    private static void AddShelfToy(Scene scene, SlantWall side, float along, float y, Toy toy, float size)
    {
        if (side.ScaleAt(along) * size >= ServableScale)
        {
            AddToy(scene, along, y, toy).Sized(size);
            return;
        }
        var (colour, patterned) = (scene.Dice.Pick(toy.Colours), scene.Dice.Chance());
        scene.Paint(
            along,
            y,
            b =>
            {
                using (b.At(0, 0, size))
                    toy.Draw(b, colour, patterned);
            }
        );
    }

    /// <summary>Paper screens between posts, a mask or a fan pinned to the posts.</summary>
    private static void AddSlantScreens(Scene scene, SlantWall side, float from, float to)
    {
        var (height, dice) = (side.Height - 30, scene.Dice);
        var width = dice.Range(110, 150);
        var lit = dice.Chance(0.5f);
        scene.Paint(b =>
        {
            for (var x = from; x < to; x += width)
                using (b.At(x, -height))
                    b.Shoji(Math.Min(width, to - x), height, 5, lit);
        });
        var pinned = dice.Deck(JapaneseToys[6], JapaneseToys[13], JapaneseToys[18], JapaneseToys[7]);
        for (var x = from + width; x < to - 40; x += width * 2)
            AddShelfToy(scene, side, x, -height * 0.55f, pinned.Deal(), 1.1f);
    }

    /// <summary>A slatted wall hung with masks, kites, fans and drums in rows.</summary>
    private static void AddSlantHung(Scene scene, SlantWall side, float from, float to)
    {
        var height = side.Height - 30;
        PaintSlats(scene, from, -height, to, 0);
        var hung = HungToys(scene);
        var rows = Math.Clamp((int)(height / 110), 1, 3);
        var gap = scene.Dice.Range(85, 110);
        for (var row = 0; row < rows; row++)
        for (var x = from + gap * (0.5f + row % 2 * 0.4f); x < to - 40; x += gap)
            AddShelfToy(scene, side, x, -height + 100 + row * 110, hung.Deal(), 1.05f);
    }

    /// <summary>Screens slid back in the wall on the garden: moss, a maple and a stone lantern, screens at each side.</summary>
    private static void AddSlantGarden(Scene scene, SlantWall side, float from, float to)
    {
        var dice = scene.Dice;
        var (top, sill) = (-side.Height + 30, -30f);
        var opening = dice.Range(from + 40, from + (to - from) * 0.3f);
        var width = Math.Min(to - opening - 40, dice.Range(300, 480));
        AddSlantScreens(scene, side, from, opening);
        scene.Paint(b =>
        {
            b.Gradient(opening, top, width, sill - top, b.Mood.Sky);
            b.Box(opening, top + (sill - top) * 0.6f, width, (sill - top) * 0.4f, JapaneseJoinery.Moss, Coat.Flat, 0);
            b.Board(opening - 10, sill, width + 20, 30, JapaneseJoinery.Cedar);
        });
        scene.AddMaple(opening + width * dice.Range(0.3f, 0.7f), sill - 20, (sill - top) * 0.85f);
        scene.AddStoneLantern(opening + width * dice.Pick(0.2f, 0.8f), sill - 8, 0.8f);
        AddSlantScreens(scene, side, opening + width, to);
    }
}
