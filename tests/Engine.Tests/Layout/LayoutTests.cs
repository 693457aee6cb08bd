/*
 * Checks node layout against exact canvas coordinates. The origin is the centre of the canvas and
 * y points up, so a 1080 by 1920 canvas has its top edge at 960. The column test steps one frame
 * before it reads the stacked rectangles, while the other reads and sets positions right after
 * adding the nodes.
 */
using System.Numerics;

namespace LanternHunt.Engine.Tests;

public class LayoutTests : WorldFixture
{
    [Fact]
    public void A_column_stacks_its_active_children_and_takes_their_height()
    {
        var wide = new Node { Anchor = Anchor.FillWidth, Height = 100 };
        var (left, right) = (new Node { Size = new(50, 40) }, new Node { Size = new(150, 60) });
        var column = World.Scene.Add(
            new Column
            {
                Anchor = Anchor.Top,
                Width = 500,
                Spacing = 10,
                Padding = Insets.All(20),
            }
        );
        column.AddRange([wide, new Node { Height = 999, Active = false }, new Row { left, right }]);
        Step();

        // The height is 20 + 100 + 10 + 60 + 20 = 210; the inactive child adds neither its 999 nor
        // a gap.
        Assert.Equal(new Rect(new(-250, 750), new(500, 210)), column.CanvasRect);
        Assert.Equal(new Rect(new(-230, 840), new(460, 100)), wide.CanvasRect);
        Assert.Equal(new Vector2(-75, 800), left.CanvasCentre);
        Assert.Equal(new Vector2(25, 800), right.CanvasCentre);
    }

    [Fact]
    public void Canvas_positions_hold_under_a_fitted_scaled_and_turned_parent()
    {
        var parent = World.Scene.Add(
            new Node
            {
                Anchor = Anchor.Fill,
                AspectRatio = 1.5f,
                Scale = new(2),
                Rotation = 90,
            }
        );
        var child = parent.Add(new Node { Anchor = Anchor.TopLeft });

        Assert.Equal(new Vector2(1080, 720), parent.Rect.Size);
        // The corner (-540, 360) doubles to (-1080, 720), and the quarter turn maps (x, y) to (-y,
        // x).
        Assert.True(Vector2.Distance(new(-720, -1080), child.CanvasPosition) < 0.01f);
        child.CanvasPosition = new(12, 34);
        Assert.True(Vector2.Distance(new(12, 34), child.CanvasPosition) < 0.01f);
    }
}
