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

    /// <summary>Made by <see cref="Create"/> with the parts it built.</summary>
    public SideMenuButton(RectTransform rectTransform, TextLabel text, UIButton button)
    {
        this.rectTransform = rectTransform;
        this.text = text;
        this.button = button;
    }

#pragma warning disable IDE1006 // read by the menu under these names
    public RectTransform rectTransform { get; }

    public TextLabel text { get; }

    public UIButton button { get; }

    public SideMenuManager sideMenuManager { get; private set; } = null!;

    public SideMenuButtonType buttonType { get; private set; }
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

    /// <summary>Creates an entry object from the template under <paramref name="parent"/>, not yet initialised.</summary>
    public static SideMenuButton Create(SceneObject parent, SideMenuButtonTemplate template, string name)
    {
        var obj = UiBuilder.Rect(parent, name, template.Anchor, template.Anchor, template.Pivot, Vector2.Zero, template.Size);
        UiBuilder.Image(obj, template.ButtonSprite, template.ButtonColor, ImageType.Sliced);
        var button = UiBuilder.Button(obj);
        var label = UiBuilder.Stretched(obj, LABEL);
        label.RequireComponent<RectTransform>().SizeDelta = new Vector2(-40f, 0f);
        var text = UiBuilder.Text(label, "", template.Font, template.FontSize, template.TextColor);
        return obj.AddComponent(new SideMenuButton(obj.RequireComponent<RectTransform>(), text, button));
    }

    /// <summary>Shows the type's default label at <paramref name="position"/> and reports presses to the menu.</summary>
    public void Init(SideMenuManager menu, SideMenuButtonType type, Vector2 position)
    {
        sideMenuManager = menu;
        buttonType = type;
        text.Text = DefaultLabel(type);
        rectTransform.AnchoredPosition = position;
        button.RemoveAllListeners();
        button.AddListener(() => sideMenuManager.OnButtonClicked(buttonType));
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
