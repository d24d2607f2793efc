/*
 * Checks where the scene's focus goes by direction and by step, when it is lost, and what a press
 * does. Tests fill canvases through AddGrid or AddButton, which keep every button by name in a
 * shared dictionary and let each click add its name to a list. FocusOn then brings the focus to a
 * named button. No frame is stepped between the calls, so the focus has to answer from the scene
 * as it stands at that moment.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.UI;

namespace Tovalen.Engine.Tests.UI;

public sealed class UIFocusTests
{
    private readonly Scene scene = new(new MemoryLog());
    private readonly List<string> clicks = new();
    private readonly Dictionary<string, UIButton> buttons = new();

    // Two rows of three, 300 apart across and 400 apart down, around the screen's centre.
    private void AddGrid(SceneObject canvas)
    {
        string[,] names = { { "TL", "TM", "TR" }, { "BL", "BM", "BR" } };
        for (var row = 0; row < 2; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Columns 0, 1, 2 fall at x = -300, 0, 300. Y grows upwards, so row 0 at 200 is
                // the top one.
                AddButton(canvas, names[row, col], new Vector2((col - 1) * 300, row == 0 ? 200 : -200));
            }
        }
    }

    /// <summary>
    /// The last two rows start at an edge: with no button that way, the focus stays put and does
    /// not wrap round as it does when stepping.
    /// </summary>
    [Theory]
    [InlineData("TL", FocusDirection.Right, "TM")]
    [InlineData("TM", FocusDirection.Down, "BM")]
    [InlineData("BR", FocusDirection.Up, "TR")]
    [InlineData("BM", FocusDirection.Left, "BL")]
    [InlineData("TR", FocusDirection.Right, "TR")]
    [InlineData("TL", FocusDirection.Up, "TL")]
    public void A_direction_moves_to_the_nearest_button_that_way_and_stops_at_the_edge(string from, FocusDirection direction, string expected)
    {
        AddGrid(NewCanvas(0));
        FocusOn(from);

        scene.Focus.Move(direction);

        Assert.Equal(expected, scene.Focus.Focused?.Owner.Name);
    }

    [Fact]
    public void Tab_goes_round_in_reading_order()
    {
        AddGrid(NewCanvas(0));

        Assert.Null(scene.Focus.Focused);
        Assert.True(scene.Focus.Step(forward: true));
        Assert.Equal("TL", scene.Focus.Focused?.Owner.Name);

        var order = new List<string>();
        // Five steps reach the other buttons and the sixth wraps from the last to the first; the
        // step back afterwards wraps the other way.
        for (var i = 0; i < 6; i++)
        {
            scene.Focus.Step(forward: true);
            order.Add(scene.Focus.Focused!.Owner.Name);
        }

        Assert.Equal(new[] { "TM", "TR", "BL", "BM", "BR", "TL" }, order);
        scene.Focus.Step(forward: false);
        Assert.Equal("BR", scene.Focus.Focused?.Owner.Name);
    }

    [Theory]
    [InlineData(null, "TM")]
    [InlineData("BR", "BR")]
    public void The_first_move_focuses_the_main_action_or_else_the_button_nearest_the_centre(string? main, string expected)
    {
        AddGrid(NewCanvas(0));
        // The middle column's buttons sit 200 above and below the centre; the top one comes first.
        if (main != null)
        {
            buttons[main].IsDefaultFocus = true;
        }

        Assert.True(scene.Focus.Move(FocusDirection.Left));

        Assert.Equal(expected, scene.Focus.Focused?.Owner.Name);
    }

    [Fact]
    public void A_dialog_in_front_takes_the_focus_and_the_screen_beneath_is_out_of_reach()
    {
        AddGrid(NewCanvas(0));
        FocusOn("TL");
        var dialog = NewCanvas(10);
        // Larger than the 1080x1920 screen, so it covers the whole grid under the dialog; having
        // no button, it takes no focus itself.
        AddImage(dialog, "Dim", new Vector2(4000, 4000));
        AddButton(dialog, "Yes", new Vector2(-150, 0));
        AddButton(dialog, "No", new Vector2(150, 0));

        // TL is covered now, so asking for the bounds gives no answer and the focus is found
        // empty, though nothing cleared it by hand.
        Assert.False(scene.Focus.TryGetFocusedBounds(out _));
        Assert.Null(scene.Focus.Focused);

        scene.Focus.Step(forward: true);
        scene.Focus.Step(forward: true);

        Assert.Equal("No", scene.Focus.Focused?.Owner.Name);
        Assert.True(scene.Focus.Press());
        Assert.Equal(new[] { "No" }, clicks);
    }

    [Fact]
    public void A_button_that_cannot_be_pressed_any_more_loses_the_focus_and_is_passed_over()
    {
        AddGrid(NewCanvas(0));
        var changes = new List<string?>();
        scene.Focus.Changed += b => changes.Add(b?.Owner.Name);
        FocusOn("TM");

        buttons["TM"].Interactable = false;

        Assert.False(scene.Focus.Press());
        Assert.Empty(clicks);
        Assert.Null(scene.Focus.Focused);
        FocusOn("TL");
        scene.Focus.Move(FocusDirection.Right);
        Assert.Equal("TR", scene.Focus.Focused?.Owner.Name);
        buttons["TR"].Owner.SetActive(false);
        Assert.False(scene.Focus.TryGetFocusedBounds(out _));
        // Going to TM steps through TL, and the first null is the focus lost with TM's
        // Interactable. FocusOn then clears an already empty focus, which reports nothing, so no
        // second null comes before TL. The move right passes over TM to TR, whose hiding gives the
        // last null.
        Assert.Equal(new string?[] { "TL", "TM", null, "TL", "TR", null }, changes);
    }

    [Fact]
    public void Focused_bounds_are_the_buttons_rectangle_on_the_screen()
    {
        var canvas = NewCanvas(0);
        // From the screen's centre (540, 960) the button's centre lands at (640, 910); taking off
        // half of 200 gives the corner (540, 810).
        AddButton(canvas, "One", new Vector2(100, -50));
        scene.Focus.Move(FocusDirection.Right);

        Assert.True(scene.Focus.TryGetFocusedBounds(out var bounds));

        // The default screen is 1080 x 1920; the button is 200 square.
        Assert.Equal(new Rect(540 + 100 - 100, 960 - 50 - 100, 200, 200), bounds);
    }

    private void FocusOn(string name)
    {
        // Starting from no focus, the steps go round the buttons in reading order. The name must
        // belong to a button in reach, as the loop ends only there.
        scene.Focus.Clear();
        scene.Focus.Step(forward: true);
        while (scene.Focus.Focused?.Owner.Name != name)
        {
            scene.Focus.Step(forward: true);
        }
    }

    private SceneObject NewCanvas(int sortingOrder)
    {
        var obj = scene.CreateObject("Canvas");
        obj.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return obj;
    }

    private static UIImage AddImage(SceneObject parent, string name, Vector2 size)
    {
        var obj = parent.CreateChild(name);
        obj.AddComponent<RectTransform>().SizeDelta = size;
        return obj.AddComponent<UIImage>();
    }

    private void AddButton(SceneObject parent, string name, Vector2 at)
    {
        var image = AddImage(parent, name, new Vector2(200, 200));
        image.Owner.GetComponent<RectTransform>()!.AnchoredPosition = at;
        var button = image.Owner.AddComponent<UIButton>();
        button.AddListener(() => clicks.Add(name));
        buttons[name] = button;
    }
}
