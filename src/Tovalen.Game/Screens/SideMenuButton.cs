using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;

namespace Tovalen.Game.Screens;

/// <summary>One entry of the side menu: a button with a label that reports its type to the menu when pressed.</summary>
internal sealed class SideMenuButton : Behaviour
{
    /// <summary>The child holding the entry's label.</summary>
    public const string LABEL = "Label";

    /// <summary>Made by <see cref="Create"/> with the parts it built, for its menu and its type: the type's default label, presses reported to the menu.</summary>
    public SideMenuButton(RectTransform rectTransform, TextLabel text, UIButton button, SideMenuManager menu, SideMenuButtonType type)
    {
        this.rectTransform = rectTransform;
        this.text = text;
        this.button = button;
        sideMenuManager = menu;
        buttonType = type;
        text.Text = DefaultLabel(type);
        button.RemoveAllListeners();
        button.AddListener(() => sideMenuManager.OnButtonClicked(buttonType));
    }

#pragma warning disable IDE1006 // read by the menu under these names
    public RectTransform rectTransform { get; }

    public TextLabel text { get; }

    public UIButton button { get; }

    public SideMenuManager sideMenuManager { get; }

    public SideMenuButtonType buttonType { get; }
#pragma warning restore IDE1006

    /// <summary>The label an entry of this type starts with; empty for a type without one.</summary>
    public static string DefaultLabel(SideMenuButtonType type) => type switch
    {
        SideMenuButtonType.HELP => "Help",
        SideMenuButtonType.SETTINGS => "Settings",
        SideMenuButtonType.LANGUAGE => "Language",
        SideMenuButtonType.SIGN_IN => "Sign In",
        SideMenuButtonType.SIGN_OUT => "Sign Out",
        _ => "",
    };

    /// <summary>Creates an entry of <paramref name="type"/> for <paramref name="menu"/> from the template under <paramref name="parent"/>, at <paramref name="position"/>.</summary>
    public static SideMenuButton Create(SceneObject parent, SideMenuButtonTemplate template, string name, SideMenuManager menu, SideMenuButtonType type, Vector2 position)
    {
        var obj = UiBuilder.Rect(parent, name, template.Anchor, template.Anchor, template.Pivot, Vector2.Zero, template.Size);
        UiBuilder.Image(obj, template.ButtonSprite, template.ButtonColor, ImageType.Sliced);
        var button = UiBuilder.Button(obj);
        var label = UiBuilder.Stretched(obj, LABEL);
        label.RequireComponent<RectTransform>().SizeDelta = new Vector2(-40f, 0f);
        var text = UiBuilder.Text(label, "", template.Font, template.FontSize, template.TextColor);
        var rect = obj.RequireComponent<RectTransform>();
        rect.AnchoredPosition = position;
        return obj.AddComponent(new SideMenuButton(rect, text, button, menu, type));
    }

    /// <summary>Right to left: what sits beside the centred label (the version line of Help) goes to the entry's other end.</summary>
    public void Mirror(bool isRightToLeft)
    {
        var labels = new List<TextLabel>();
        Owner.GetComponentsInChildren(labels);
        foreach (var label in labels)
        {
            if (label != text)
            {
                label.Alignment = isRightToLeft ? TextAlignment.Left : TextAlignment.Right;
            }
        }
    }

    /// <summary>Shows <paramref name="value"/> in <paramref name="font"/>; a missing font keeps the current one.</summary>
    public void SetFontAndText(FontAsset? font, string value)
    {
        if (font != null)
        {
            text.Font = font;
        }

        text.Text = value;
    }
}
