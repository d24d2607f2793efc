/*
 * Checks which UI element receives a touch and when that touch becomes a click. Tests build
 * canvases, images and buttons around the screen centre, then send touches through scene.Step, one
 * frame per touch phase, and read the scene's event system. Each button's listener adds its name
 * to clicks, so that list shows both who was clicked and in which order.
 */
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Input;
using Tovalen.Engine.Logging;
using Tovalen.Engine.UI;

namespace Tovalen.Engine.Tests.UI;

public sealed class UIEventSystemTests
{
    /// <summary>
    /// Elements are centred on this point and therefore overlap there, which leaves the
    /// front-to-back order to decide who is hit. OFF lies outside a 200 x 200 button.
    /// </summary>
    private static readonly Vector2 CENTRE = new(540, 960);
    private static readonly Vector2 OFF = new(100, 100);

    private readonly Scene scene = new(new MemoryLog());
    private readonly List<string> clicks = new();

    /// <summary>
    /// The higher sorting order wins regardless of creation order; on a tie, the canvas created
    /// later is in front.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "First")]
    [InlineData(0, 5, "Second")]
    [InlineData(3, 3, "Second")]
    public void Front_canvas_by_sorting_order_takes_the_touch(int firstOrder, int secondOrder, string expected)
    {
        AddButton(NewCanvas(firstOrder), "First");
        AddButton(NewCanvas(secondOrder), "Second");

        Tap(CENTRE);

        Assert.Equal(new[] { expected }, clicks);
    }

    [Fact]
    public void Later_sibling_is_in_front_of_an_earlier_one()
    {
        var canvas = NewCanvas(0);
        AddButton(canvas, "Back");
        AddButton(canvas, "Front");

        Tap(CENTRE);

        Assert.Equal(new[] { "Front" }, clicks);
    }

    [Fact]
    public void Child_image_is_in_front_of_its_parent_and_presses_the_button_above_it()
    {
        var button = AddButton(NewCanvas(0), "Parent");
        AddImage(button.Owner, "Icon", new Vector2(50, 50));

        Touch(TouchPhase.Began, CENTRE);

        // The press target is the object actually hit, the icon, while the press and the click go
        // to the button found above it in the hierarchy.
        Assert.Equal("Icon", scene.EventSystem.CurrentPressTarget?.Name);
        Assert.True(button.IsPressed);
        Touch(TouchPhase.Ended, CENTRE);
        Assert.Equal(new[] { "Parent" }, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Later_sibling_of_the_parent_is_in_front_of_the_parents_children()
    {
        var canvas = NewCanvas(0);
        var button = AddButton(canvas, "Parent");
        AddImage(button.Owner, "Icon", new Vector2(50, 50));
        // The cover comes after the whole Parent branch, so it is in front of the icon inside that
        // branch as well. It has no button on itself or above it, so the touch ends there without
        // a click.
        AddImage(canvas, "Cover", new Vector2(500, 500));

        Tap(CENTRE);

        Assert.Equal("Cover", scene.EventSystem.CurrentPressTarget?.Name);
        Assert.Empty(clicks);
    }

    [Fact]
    public void Image_that_is_not_a_raycast_target_lets_the_touch_through()
    {
        var canvas = NewCanvas(0);
        AddButton(canvas, "Below");
        // The overlay is in front and covers the button completely, so only the cleared flag lets
        // the touch reach what is below.
        AddImage(canvas, "Overlay", new Vector2(1000, 1000)).RaycastTarget = false;

        Tap(CENTRE);

        Assert.Equal(new[] { "Below" }, clicks);
    }

    [Fact]
    public void Non_interactable_button_is_not_pressed_nor_clicked_and_still_blocks()
    {
        var canvas = NewCanvas(0);
        AddButton(canvas, "Below");
        var top = AddButton(canvas, "Top");
        top.Interactable = false;

        Touch(TouchPhase.Began, CENTRE);

        Assert.False(top.IsPressed);
        // The locked button still takes the hit, which is why Below gets no click although it lies
        // under the same point.
        Assert.True(scene.EventSystem.IsPointerOverUI);
        Touch(TouchPhase.Ended, CENTRE);
        Assert.Empty(clicks);
    }

    /// <summary>
    /// The second row drifts by 30 in each direction but stays within the button's half size of
    /// 100, so it still clicks. A cancel over the button does not click, and in each case the
    /// pressed state is cleared.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, TouchPhase.Ended, 1)]
    [InlineData(570f, 990f, TouchPhase.Ended, 1)]
    [InlineData(100f, 100f, TouchPhase.Ended, 0)]
    [InlineData(540f, 960f, TouchPhase.Canceled, 0)]
    public void Release_clicks_only_when_it_ends_on_the_pressed_button(float x, float y, TouchPhase phase, int expectedClicks)
    {
        var button = AddButton(NewCanvas(0), "Button");

        Touch(TouchPhase.Began, CENTRE);
        Assert.True(button.IsPressed);
        Touch(TouchPhase.Moved, new Vector2(x, y));
        Touch(phase, new Vector2(x, y));

        Assert.Equal(expectedClicks, clicks.Count);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void Button_that_goes_inactive_or_uninteractable_while_pressed_does_not_click()
    {
        var canvas = NewCanvas(0);
        var hidden = AddButton(canvas, "Hidden");
        Touch(TouchPhase.Began, CENTRE);
        // The change falls between press and release, so the button passed the check at the start
        // and must be checked again at the end. The hidden button stays inactive and does not
        // disturb the second half.
        hidden.Owner.SetActive(false);
        Touch(TouchPhase.Ended, CENTRE);

        var locked = AddButton(canvas, "Locked");
        Touch(TouchPhase.Began, CENTRE);
        locked.Interactable = false;
        Touch(TouchPhase.Ended, CENTRE);

        Assert.Empty(clicks);
        Assert.False(hidden.IsPressed);
        Assert.False(locked.IsPressed);
    }

    [Fact]
    public void Only_the_first_finger_is_followed()
    {
        var canvas = NewCanvas(0);
        var button = AddButton(canvas, "Button");

        // Finger 7 lands on nothing but is still the one followed, so finger 8 gets neither press
        // nor click while 7 is down. Each frame lists all fingers that are on the screen.
        Step(new Touch(7, OFF, default, TouchPhase.Began));
        Step(new Touch(7, OFF, default, TouchPhase.Stationary), new Touch(8, CENTRE, default, TouchPhase.Began));
        Assert.False(button.IsPressed);
        Step(new Touch(7, OFF, default, TouchPhase.Stationary), new Touch(8, CENTRE, default, TouchPhase.Ended));
        Step(new Touch(7, OFF, default, TouchPhase.Ended));

        Assert.Empty(clicks);
    }

    [Fact]
    public void Pointer_over_ui_lasts_from_the_press_through_the_release_frame()
    {
        AddButton(NewCanvas(0), "Button");

        Touch(TouchPhase.Began, CENTRE);
        Assert.True(scene.EventSystem.IsPointerOverUI);
        Touch(TouchPhase.Ended, OFF);
        // The release is away from the button, yet the flag still holds in that frame because the
        // press began over UI. The next frame without touches clears both the flag and the press
        // target.
        Assert.True(scene.EventSystem.IsPointerOverUI);
        scene.Step(0.016f, 0.016f, ReadOnlySpan<Touch>.Empty);
        Assert.False(scene.EventSystem.IsPointerOverUI);
        Assert.Null(scene.EventSystem.CurrentPressTarget);

        Touch(TouchPhase.Began, OFF);
        Assert.False(scene.EventSystem.IsPointerOverUI);
        // This query tests a position directly, so it is true at the centre although the finger is
        // held elsewhere.
        Assert.True(scene.EventSystem.IsScreenPointOverUI(CENTRE));
        Assert.False(scene.EventSystem.IsScreenPointOverUI(OFF));
    }

    [Fact]
    public void Inactive_and_disabled_elements_are_not_hit()
    {
        var canvas = NewCanvas(0);
        AddButton(canvas, "Below");
        AddButton(canvas, "Inactive").Owner.SetActive(false);
        AddImage(canvas, "Disabled", new Vector2(500, 500)).Enabled = false;
        // Order 9 would put this canvas in front of everything else, so a hit on Below shows that
        // disabling the canvas removes its children too.
        var hiddenCanvas = NewCanvas(9);
        AddButton(hiddenCanvas, "HiddenCanvas");
        hiddenCanvas.GetComponent<Canvas>()!.Enabled = false;

        Tap(CENTRE);

        Assert.Equal(new[] { "Below" }, clicks);
    }

    [Fact]
    public void Press_escape_clicks_the_front_most_visible_escape_button()
    {
        var back = NewCanvas(0);
        AddButton(back, "BackClose").IsEscapeTarget = true;
        var popup = NewCanvas(10);
        var popupClose = AddButton(popup, "PopupClose");
        popupClose.IsEscapeTarget = true;
        // Locked and NotEscape are both in front of PopupClose. Escape must skip the first because
        // it cannot be interacted with and the second because it is not marked.
        var locked = AddButton(popup, "Locked");
        locked.IsEscapeTarget = true;
        locked.Interactable = false;
        AddButton(popup, "NotEscape");

        Assert.True(scene.EventSystem.PressEscape());
        // Hiding the popup makes the next escape fall through to the lower canvas. No frame is
        // stepped, since the click happens inside PressEscape.
        popup.SetActive(false);
        Assert.True(scene.EventSystem.PressEscape());

        Assert.Equal(new[] { "PopupClose", "BackClose" }, clicks);
    }

    [Fact]
    public void Press_escape_reports_when_there_is_no_target()
    {
        AddButton(NewCanvas(0), "Plain");

        Assert.False(scene.EventSystem.PressEscape());
        Assert.Empty(clicks);
    }

    private SceneObject NewCanvas(int sortingOrder)
    {
        var obj = scene.CreateObject("Canvas");
        obj.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return obj;
    }

    /// <summary>
    /// The RectTransform comes first to give the image its area, and the name is what tests read
    /// back from the press target.
    /// </summary>
    private static UIImage AddImage(SceneObject parent, string name, Vector2 size)
    {
        var obj = parent.CreateChild(name);
        obj.AddComponent<RectTransform>().SizeDelta = size;
        return obj.AddComponent<UIImage>();
    }

    // A 200 x 200 button centred on the screen.
    private UIButton AddButton(SceneObject parent, string name)
    {
        // The button shares its object with the image, which serves as its touch area.
        var button = AddImage(parent, name, new Vector2(200, 200)).Owner.AddComponent<UIButton>();
        button.AddListener(() => clicks.Add(name));
        return button;
    }

    private void Tap(Vector2 position)
    {
        // Press and release are separate frames, so the event system sees the finger down before
        // it goes up.
        Touch(TouchPhase.Began, position);
        Touch(TouchPhase.Ended, position);
    }

    private void Touch(TouchPhase phase, Vector2 position) => Step(new Touch(0, position, default, phase));

    /// <summary>
    /// The same short time is passed as game and real seconds; the tests depend on the touches and
    /// not on its length.
    /// </summary>
    private void Step(params Touch[] touches) => scene.Step(0.016f, 0.016f, touches);
}
