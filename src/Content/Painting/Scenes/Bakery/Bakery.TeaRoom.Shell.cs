using static LanternHunt.Content.Painting.Palette;

namespace LanternHunt.Content.Painting;

// The tea room's shell: a back wall between two corners, the side walls that recede from them, and a floor and
// ceiling that run towards the room's own vanishing point.
internal static partial class Bakery
{
    private enum TeaWalls
    {
        /// <summary>Pine boards from floor to ceiling, as in a mountain inn.</summary>
        Pine,

        /// <summary>Plaster over a dado of blue-and-white tiles.</summary>
        Delft,

        /// <summary>Plaster over a dado of glazed mosaic.</summary>
        Zellige,

        /// <summary>Wallpaper over painted panelling.</summary>
        Papered,
    }

    private enum TeaFloor
    {
        Boards,
        Chequer,
        Diamonds,
        Terracotta,
    }

    /// <summary>
    /// One tea room as seen: the back wall from <paramref name="BackLeft"/> to <paramref name="BackRight"/> between
    /// the ceiling and the floor line, the eye's vanishing point, and how large things against the back wall stand.
    /// </summary>
    private readonly record struct TeaRoomPlan(
        float Ceiling,
        float Floor,
        float BackLeft,
        float BackRight,
        SKPoint Vanishing,
        float Depth,
        float DadoShare
    )
    {
        public bool LeftWall => BackLeft > 0;
        public bool RightWall => BackRight < Scene.Width;

        /// <summary>Where a line through the vanishing point and (<paramref name="x"/>, <paramref name="y"/>) meets the picture's edge.</summary>
        public float AtEdge(float x, float y, float edge) =>
            Vanishing.Y + (y - Vanishing.Y) * (edge - Vanishing.X) / (x - Vanishing.X);

        /// <summary>How large a table or a guest stands whose feet are at <paramref name="ground"/>.</summary>
        public float ScaleAt(float ground) => Depth * (ground - Vanishing.Y) / (Floor - Vanishing.Y) * 0.62f;

        /// <summary>The side wall from the picture's edge to one corner, as a plane its things can stand along.</summary>
        public (RecedingWall Wall, float Length, float Height) Side(bool left)
        {
            var (corner, edge) = left ? (BackLeft, -4f) : (BackRight, Scene.Width + 4f);
            var (foot, head) = (AtEdge(corner, Floor, edge), AtEdge(corner, Ceiling, edge));
            var ratio = (Vanishing.X - edge) / (Vanishing.X - corner);
            var wall = new RecedingWall(new(edge, foot), Vanishing, Depth * ratio, 0.85f);
            var rate = 0.85f * wall.Scale / Math.Abs(Vanishing.X - edge);
            var length = Math.Abs(corner - edge) / (rate * Math.Abs(Vanishing.X - corner));
            return (wall, length, (foot - head) / wall.Scale);
        }
    }

    /// <summary>A wall's face over the rectangle, its foot on the rectangle's bottom.</summary>
    private static void TeaWall(Brush b, SKRect wall, TeaWalls style, Scheme scheme, float dadoShare)
    {
        var dado = wall.Bottom - Math.Min(wall.Height * dadoShare, 300);
        switch (style)
        {
            case TeaWalls.Pine:
                b.Box(wall.Left, wall.Top, wall.Width, wall.Height, Pine, Coat.Flat, 0);
                b.Planks(wall.Left, wall.Top, wall.Width, dado - wall.Top, Pine, 34);
                b.Planks(wall.Left, dado, wall.Width, wall.Bottom - dado, Pine.Darker(0.16f), 17);
                b.Board(wall.Left, dado - 8, wall.Width, 14, Pine.Darker(0.3f));
                for (var x = wall.Left + 40; x < wall.Right; x += 160)
                    b.Stroke($"M{x} {dado + 30}q12 -16 24 0q-12 16 -24 0", Red.Darker(0.1f), 3);
                break;
            case TeaWalls.Delft:
                b.Box(wall.Left, wall.Top, wall.Width, wall.Height, scheme.Wall.Lighter(0.35f), Coat.Flat, 0);
                DelftTiles(b, SKRect.Create(wall.Left, dado, wall.Width, wall.Bottom - dado));
                break;
            case TeaWalls.Zellige:
                b.Box(wall.Left, wall.Top, wall.Width, wall.Height, scheme.Wall, Coat.Flat, 0);
                Zellige(b, new(wall.Left, dado, wall.Right, wall.Bottom), scheme.Paint);
                break;
            default:
                b.Box(wall.Left, wall.Top, wall.Width, wall.Height, scheme.Wall, Coat.Flat, 0);
                for (var x = wall.Left; x < wall.Right; x += 44)
                    b.Box(x, wall.Top, 20, dado - wall.Top, scheme.Wall.Lighter(0.24f), Coat.Flat, 0);
                b.Box(wall.Left, dado, wall.Width, wall.Bottom - dado, scheme.Paint);
                for (var x = wall.Left + 14; x < wall.Right - 60; x += 125)
                    b.Box(x, dado + 22, 98, wall.Bottom - dado - 50, scheme.Paint.Darker(0.1f), radius: 3);
                b.Board(wall.Left, dado - 6, wall.Width, 13, scheme.Paint.Lighter(0.15f));
                break;
        }
        b.Board(wall.Left, wall.Bottom - 14, wall.Width, 14, Wood.Darker(0.3f));
    }

    /// <summary>White tiles, each with a blue flower or a little ship in its middle and blue corners.</summary>
    private static void DelftTiles(Brush b, SKRect area)
    {
        const float Tile = 30;
        b.Box(area.Left, area.Top, area.Width, area.Height, Cream.Darker(0.25f), Coat.Flat, 0);
        for (var y = area.Top; y < area.Bottom; y += Tile)
        for (var x = area.Left; x < area.Right; x += Tile)
        {
            b.Box(x + 1, y + 1, Tile - 2, Tile - 2, b.Vary(Cream.Lighter(0.4f), 0.05f), Coat.Flat, 2);
            var blue = b.Vary(Navy.Lighter(0.2f), 0.2f);
            if (b.Dice.Chance(0.3f))
                b.Shape($"M{x + 7} {y + 18}h16l-3 5h-10ZM{x + 15} {y + 17}v-10l6 9Z", blue, Coat.Flat);
            else
                b.Bloom(x + Tile / 2, y + Tile / 2, 6, blue);
            foreach (var (dx, dy) in new[] { (3, 3), (Tile - 3, 3), (3, Tile - 3), (Tile - 3, Tile - 3) })
                b.Disc(x + dx, y + dy, 2, blue, Coat.Flat);
        }
        b.Board(area.Left, area.Top - 6, area.Width, 10, Navy.Darker(0.1f));
    }

    /// <summary>The floor from the back wall to the picture's bottom, its joints running to the vanishing point.</summary>
    private static void TeaRoomFloor(Brush b, TeaRoomPlan room, TeaFloor pattern, SKColor first, SKColor second)
    {
        var (v, depth) = (room.Vanishing, room.Floor - room.Vanishing.Y);
        var width = pattern switch
        {
            TeaFloor.Boards => 30f,
            TeaFloor.Diamonds => 50f,
            _ => 56f,
        };
        var step = 1 + 0.42f * width / depth;
        b.Box(0, room.Floor, Scene.Width, Scene.Height - room.Floor, first.Darker(0.35f), Coat.Flat, 0);
        var reach = (int)(Math.Max(v.X, Scene.Width - v.X) / width) + 2;
        for (var row = 0; MathF.Pow(step, row) * depth < Scene.Height - v.Y + 40; row++)
        for (var column = -reach; column <= reach; column++)
        {
            var (far, near, farther) = (MathF.Pow(step, row), MathF.Pow(step, row + 1), MathF.Pow(step, row + 2));
            var (left, right) = (column * width, (column + 1) * width);
            if (pattern == TeaFloor.Diamonds)
            {
                var middle = left + (row & 1) * width / 2;
                var diamond = Paths.Polygon(
                    At(middle, far),
                    At(middle + width / 2, near),
                    At(middle, farther),
                    At(middle - width / 2, near)
                );
                b.Shape(diamond, b.Vary((row & 1) == 0 ? first : second, 0.06f), Coat.Flat);
                continue;
            }
            var shift =
                pattern == TeaFloor.Boards ? 0
                : pattern == TeaFloor.Terracotta ? (row & 1) * width / 2
                : 0;
            var tile = Paths.Polygon(
                At(left + shift + 0.6f, far),
                At(right + shift - 0.6f, far),
                At(right + shift - 0.6f, near - 0.004f),
                At(left + shift + 0.6f, near - 0.004f)
            );
            var colour = pattern == TeaFloor.Chequer && ((column + row) & 1) == 1 ? second : first;
            b.Shape(tile, b.Vary(colour, pattern == TeaFloor.Boards ? 0.12f : 0.07f), Coat.Flat);
        }
        b.Gradient(0, room.Floor, Scene.Width, 90, Bark.Darker(0.5f).Faded(0.4f), Bark.Faded(0));

        SKPoint At(float across, float nearness) => new(v.X + across * nearness, v.Y + depth * nearness);
    }

    /// <summary>A boarded ceiling over the back wall and the side walls, its beams running to the vanishing point.</summary>
    private static void TeaRoomCeiling(Brush b, TeaRoomPlan room)
    {
        var v = room.Vanishing;
        b.Box(0, 0, Scene.Width, room.Ceiling, Wood.Darker(0.3f), Coat.Flat, 0);
        for (var x = room.BackLeft + 20; x < room.BackRight; x += 120)
        {
            var edgeX = v.X + (x - v.X) * (v.Y + 40) / (v.Y - room.Ceiling);
            b.Shape($"M{x - 10} {room.Ceiling}L{edgeX - 30} -40h60L{x + 10} {room.Ceiling}Z", Wood.Darker(0.12f));
        }
        b.Board(room.BackLeft - 4, room.Ceiling - 12, room.BackRight - room.BackLeft + 8, 18, Wood.Darker(0.2f));
        b.Gradient(0, room.Ceiling, Scene.Width, 70, Bark.Faded(0.35f), Bark.Faded(0));
    }

    /// <summary>A side wall in perspective, in the room's style, shaded as it turns from the light.</summary>
    private static void AddTeaSideWall(Scene scene, TeaRoomPlan room, bool left, TeaWalls style, Scheme scheme)
    {
        var (wall, length, height) = room.Side(left);
        scene.Along(
            wall,
            () =>
                scene.Paint(b =>
                {
                    var face = SKRect.Create(-20, -height - 40, length + 40, height + 40);
                    TeaWall(b, face, style, scheme, room.DadoShare);
                    b.Box(face.Left, face.Top, face.Width, face.Height, Shade.Faded(0.16f), Coat.Flat, 0);
                })
        );
        scene.Paint(b =>
        {
            var corner = left ? room.BackLeft : room.BackRight;
            b.Line(corner, room.Ceiling, corner, room.Floor, Shade.Faded(0.35f), 5);
        });
    }

    /// <summary>The jambs and lintel of the door the room is seen through, close to the eye.</summary>
    private static void AddDoorway(Scene scene, float left, float right, float lintel, SKColor timber)
    {
        scene.Paint(b =>
        {
            b.Soft($"M{left} {lintel}H{right}V{lintel + 30}H{left}Z", Shade.Faded(0.35f), 14);
            b.Box(-10, -10, left + 10, Scene.Height + 20, timber);
            b.Box(right, -10, Scene.Width - right + 10, Scene.Height + 20, timber);
            b.Box(-10, -10, Scene.Width + 20, lintel + 10, timber.Darker(0.08f));
            b.Stroke(
                $"M{left - 14} {Scene.Height + 10}V{lintel + 14}H{right + 14}V{Scene.Height + 10}",
                timber.Lighter(0.2f),
                8
            );
            b.Planks(-10, -10, left - 24, Scene.Height + 20, timber.Darker(0.2f), 28);
            b.Planks(right + 24, -10, Scene.Width - right, Scene.Height + 20, timber.Darker(0.2f), 28);
        });
    }

    private static readonly SKColor Pine = Rgb(0xd9a566);
}
