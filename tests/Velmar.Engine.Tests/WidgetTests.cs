/*
 * Checks widget layout, the fitting of the canvas to the window, the routing of pointer and keys,
 * cached pictures and requests for redrawing. Each test puts widgets into layers of a Rig and
 * calls the input or viewport directly. Layout is read straight after a change, without a step in
 * between. Positions rest on the Rig's default canvas of 1920 by 1080.
 */
using SkiaSharp;

namespace Velmar.Engine.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void A_row_gives_what_is_left_to_its_weighted_children_and_closes_the_gap_of_an_inactive_one()
    {
        using var rig = new Rig();
        var fixedOne = new Widget().Sized(100, 20);
        var single = new Widget().Grow();
        var twice = new Widget().Grow(2);
        // The row's left edge is 1920 - 30 - 420 = 1470 and its top 1080 - 30 - 50 = 1000. A child
        // 20 high is centred in the 50, which gives 1015.
        rig.Add(new Layer { new Row(10) { fixedOne, single, twice }.Sized(420, 50).At(Anchor.BottomRight, 30) });
        Assert.Equal(SKRect.Create(1470, 1015, 100, 20), fixedOne.Bounds);
        // The fixed child and two gaps of 10 leave 420 - 100 - 20 = 300, shared one to two.
        Assert.Equal((100, 200), (single.Size.X, twice.Size.X));

        fixedOne.Active = false;
        Assert.Equal(1470, single.Bounds.Left);
    }

    /// <summary>
    /// The canvas grows beyond 1920 by 1080 in one direction to match a landscape window: 960 by
    /// 960 is doubled to 1920 by 1920. Portrait keeps 720 by 1280 and centres it: 1280 by 640
    /// doubles to 2560 by 1280, leaving (2560 - 720) / 2 = 920 on the left.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, Orientation.Landscape, 1920, 1080, 0)]
    [InlineData(2560, 1080, Orientation.Landscape, 2560, 1080, 0)]
    [InlineData(960, 960, Orientation.Landscape, 1920, 1920, 0)]
    [InlineData(1280, 640, Orientation.Portrait, 720, 1280, 920)]
    public void The_canvas_fits_the_window(int across, int down, Orientation way, int width, int height, int left)
    {
        using var rig = new Rig();
        rig.App.Viewport.Pixels = new Vector2(across, down);
        rig.App.Viewport.Orientation = way;
        Assert.Equal(SKRect.Create(left, 0, width, height), rig.Add(new Layer()).Bounds);
    }

    [Fact]
    public void A_modal_layer_keeps_pointer_and_keyboard_from_what_lies_under_it()
    {
        using var rig = new Rig();
        var presses = 0;
        var button = new Pressable { OnClick = () => presses++, AnswersBack = true }.Square(100);
        rig.Add(new Layer { button }).DefaultControl = button;
        var cover = rig.Add(new Layer(1) { Modal = true });
        TryEveryWay();
        Assert.Equal(0, presses);

        cover.IsOpen = false;
        TryEveryWay();
        // One round makes four presses: the click, Enter, Escape and Space. Tab only moves the
        // focus.
        Assert.Equal(4, presses);

        // The count is cumulative, so staying at 4 means the disabled button ignored the whole
        // round.
        button.Interactable = false;
        TryEveryWay();
        Assert.Equal(4, presses);

        void TryEveryWay()
        {
            rig.Click(button);
            foreach (var key in new[] { Key.Enter, Key.Escape, Key.Tab, Key.Space })
            {
                rig.App.Input.KeyDown(new KeyPress(key));
            }
        }
    }

    [Fact]
    public void A_panel_that_has_faded_out_lets_a_click_through_to_the_button_under_it()
    {
        using var rig = new Rig();
        var pressed = new List<string>();
        var under = new Pressable { OnClick = () => pressed.Add("under") }.Square(100);
        var panel = new Box { new Pressable { OnClick = () => pressed.Add("panel") } }.Square(100);
        rig.Add(new Layer { under, panel });

        // The panel was added last and covers the button. Even at 0.1 it takes the click; only at
        // 0 does the click fall through.
        panel.Alpha = 0.1f;
        rig.Click(under);
        panel.Alpha = 0;
        rig.Click(under);
        Assert.Equal(["panel", "under"], pressed);
    }

    [Fact]
    public void The_picture_kept_of_a_still_panel_is_made_again_when_the_keyboard_focus_moves_in_it()
    {
        using var rig = new Rig();
        var panel = new Row { new Pressable().Square(100), new Pressable().Square(100) };
        panel.Cached = true;
        rig.Add(new Layer { panel });
        var input = rig.App.Input;

        // Focus enters the first button, passes to the second and is then lost by pressing
        // elsewhere. Each move must change Revision at once, as no step runs in between.
        foreach (var move in new Action[]
        {
            () => input.KeyDown(new KeyPress(Key.Tab)),
            () => input.KeyDown(new KeyPress(Key.Tab)),
            () => input.PointerDown(new Vector2(1000, 1000)),
        })
        {
            var seen = panel.Revision;
            move();
            Assert.NotEqual(seen, panel.Revision);
        }
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_instead_of_clicking_it()
    {
        using var rig = new Rig();
        var clicks = 0;
        var rows =
            Enumerable.Range(0, 10).Select(_ => new Pressable { Height = 100, OnClick = () => clicks++ }).ToList();
        var list = new ScrollView(new Column { Children = { rows } }).Sized(300, 300);
        rig.Add(new Layer { list });
        var input = rig.App.Input;

        input.PointerDown(list.Center);
        input.PointerMoved(list.Center - new Vector2(0, 80));
        input.PointerUp(list.Center - new Vector2(0, 80));
        // The drag of 80 upwards scrolls by 80, and releasing the pointer over a row no longer
        // counts as a click.
        Assert.Equal((0, 80f), (clicks, list.Scroll));

        // Ten rows of 100 in a view of 300 allow at most 700, where the scroll stops. The second
        // of steps lets the movement finish.
        input.Wheel(list.Center, -100);
        rig.Step(App.StepsPerSecond);
        Assert.Equal(700, list.Scroll);
        // Row 5 covers 500 to 600 of the content while 700 to 1000 is in view, so its centre lies
        // outside the list and must not react.
        rig.Click(rows[5]);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Only_a_change_that_can_be_seen_asks_for_a_new_frame()
    {
        using var rig = new Rig();
        var (shown, hidden) = (new Box(), new Box());
        var layer = rig.Add(new Layer { shown });
        rig.Add(new Layer { hidden }).IsOpen = false;
        using var surface = SKSurface.CreateNull(1, 1);

        Assert.False(AsksAfter(() => rig.Step(10)));
        Assert.False(AsksAfter(() => hidden.Alpha = 0.5f));
        Assert.True(AsksAfter(() => shown.Alpha = 0.5f));
        Assert.True(AsksAfter(() => layer.Active = false));

        bool AsksAfter(Action change)
        {
            // Drawing first settles earlier requests, so NeedsDrawing afterwards reflects this
            // change alone.
            rig.App.Viewport.Draw(surface.Canvas);
            change();
            return rig.App.Viewport.NeedsDrawing;
        }
    }
}
