/*
 * Drives ScrollView, RecyclingList and Pager with simulated drags, wheel turns and jumps, then
 * checks where they come to rest. Drag moves the pointer over 20 frames, and its rest decides the
 * outcome: a pointer held still before release leaves no speed, while one let go at once is a
 * flick. Run then gives the widget time to coast or spring back before the position is read.
 */
using System.Numerics;

namespace LanternHunt.Engine.Tests;

public class ScrollingTests : WidgetStage
{
    private static readonly Vector2 Window = new(600, 1000);

    [Fact]
    public void A_flick_coasts_to_a_halt_and_a_held_drag_stays_put()
    {
        var view = ShowScrollView();
        Drag(Vector2.Zero, new Vector2(0, 400), rest: 0.5f);
        Run(1);
        Assert.Equal(400, view.ScrollPosition, tolerance: 1);

        Drag(Vector2.Zero, new Vector2(0, 400));
        Run(4);
        // The view was at 400 and the drag adds 400, so anything beyond 800 comes from coasting
        // after the release.
        Assert.InRange(view.ScrollPosition, 1000, 1400);
        Assert.Equal(0, view.Velocity);
    }

    [Fact]
    public void The_ends_give_way_to_a_drag_but_not_to_the_wheel()
    {
        var view = ShowScrollView();
        Drag(Vector2.Zero, new Vector2(0, -400));
        // The drag pulls 400 past the start, but the view follows only part of the way and springs
        // back to 0 once released.
        Assert.InRange(view.ScrollPosition, -300, -50);
        Run(1.5f);
        Assert.Equal(0, view.ScrollPosition);

        // The content is 3000 high in a window of 1000, so positions run from 0 to 2000. The check
        // runs on each report, so a brief overshoot fails too.
        view.Scrolled += position => Assert.InRange(position, 0, 2000);
        World.Input.TurnWheel(Vector2.Zero, -50);
        Run(1);
        Assert.Equal(2000, view.ScrollPosition);

        // Content of 1500 leaves only 500 to scroll, and the position has to follow the new end.
        view.Content.Height = 1500;
        World.Step();
        Assert.Equal(500, view.ScrollPosition);
    }

    [Fact]
    public void A_long_list_shows_the_right_rows_with_a_handful_of_cells()
    {
        int created = 0;
        var list = Show(
            new RecyclingList<Node>(
                250,
                () =>
                {
                    created++;
                    return new Node();
                },
                (cell, index) => cell.Name = $"{index}"
            )
            {
                Size = Window,
            }
        );
        HashSet<int> shown = [];
        // Add and Remove return false on a repeat, so showing an index twice, or recycling one
        // that is not shown, fails at once.
        list.CellShown += (_, index) => Assert.True(shown.Add(index));
        list.CellRecycling += (_, index) => Assert.True(shown.Remove(index));

        list.Reload(10_000);
        Assert.Equal(["0", "1", "2", "3"], list.VisibleCells.Select(cell => cell.Name));

        list.ScrollToIndex(5000, 1);
        Run(1.1f);
        Assert.Equal([5000, 5001, 5002, 5003], shown.Order());
        // Row 5000 is at the top: the upper edge is at 1000 / 2 = 500 and half a row is 125, hence
        // 375.
        Assert.Equal(375, list.CellAt(5000)!.CanvasCentre.Y, tolerance: 0.5f);

        list.JumpToIndex(9999);
        // The last row cannot reach the top, so the jump stops at the end, with four rows of 250
        // filling the window.
        Assert.Equal((9996, 9999), (list.FirstVisibleIndex, list.LastVisibleIndex));

        list.Reload(2, keepPosition: true);
        Assert.Equal(["0", "1"], list.VisibleCells.Select(cell => cell.Name));
        list.Reload(0);
        Assert.Empty(shown);
        Assert.InRange(created, 4, 5);
    }

    [Fact]
    public void A_list_filled_before_it_has_a_size_shows_its_rows_once_it_has()
    {
        var list = new RecyclingList<Node>(index => index == 0 ? 900 : 100, () => new Node(), (_, _) => { })
        {
            Anchor = Anchor.Fill,
        };
        // Both calls come before the list has a height, so the jump must be kept until Show lays
        // it out. Otherwise the 900 high row 0 would come first.
        list.Reload(50);
        list.JumpToIndex(1);
        Show(list);
        Assert.Equal((1, 20), (list.FirstVisibleIndex, list.LastVisibleIndex));
    }

    [Theory]
    [InlineData(1, -250, 0.5f, 1)]
    [InlineData(1, -350, 0.5f, 2)]
    [InlineData(1, -1070, 0.5f, 3)]
    [InlineData(1, -120, 0, 2)]
    [InlineData(1, -1070, 0, 2)]
    [InlineData(3, 1070, 0, 2)]
    [InlineData(1, 120, 0, 0)]
    [InlineData(1, 1500, 0, 0)]
    [InlineData(0, 400, 0, 0)]
    [InlineData(4, -400, 0, 4)]
    public void A_pager_rests_on_the_nearest_page_unless_a_flick_turns_one_from_where_the_drag_began(
        int start,
        float drag,
        float rest,
        int page
    )
    {
        var pager = Show(new Pager(new Node { Width = 3000 }, 5) { Size = Window });
        List<int> turns = [];
        pager.JumpToPage(start);
        // Subscribed after the jump, so the list holds only turns made by the drag.
        pager.PageTurned += turns.Add;

        Drag(Vector2.Zero, new Vector2(drag, 0), rest);
        Run(1);
        Assert.Equal((page, page * 600f), (pager.Page, pager.ScrollPosition));
        Assert.Equal(page == start ? [] : [page], turns);
    }

    private ScrollView ShowScrollView() => Show(new ScrollView(new Node { Height = 3000 }) { Size = Window });
}
