using System.Numerics;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// The settings dialog's rows of label and switch, placed from where the builder put them: mirrored for a
/// language written right to left, and the rows shown closed up about the middle of the built ones when one is
/// hidden (the haptics row on a PC with nothing to vibrate).
/// </summary>
internal sealed class SettingsRows
{
    private readonly Row[] rows;
    private readonly float labelX;
    private readonly float switchX;
    private readonly float middleY;
    private readonly float stepY;
    private bool isMirrored;

    /// <summary>The rows top to bottom, as the builder placed them at an even step.</summary>
    public SettingsRows(params (TextLabel Label, SettingsToggleButton Switch)[] builtRows)
    {
        rows = new Row[builtRows.Length];
        for (var i = 0; i < builtRows.Length; i++)
        {
            var (label, toggle) = builtRows[i];
            rows[i] = new Row(label, label.Owner.RequireComponent<RectTransform>(), toggle.Owner.RequireComponent<RectTransform>());
        }

        var first = rows[0].LabelRect.AnchoredPosition;
        var last = rows[^1].LabelRect.AnchoredPosition.Y;
        labelX = first.X;
        switchX = rows[0].SwitchRect.AnchoredPosition.X;
        middleY = (first.Y + last) * 0.5f;
        stepY = rows.Length > 1 ? (last - first.Y) / (rows.Length - 1) : 0f;
    }

    public void Mirror(bool isRightToLeft)
    {
        isMirrored = isRightToLeft;
        Place();
    }

    /// <summary>Shows or hides the row at <paramref name="index"/> (top first) and closes the others up.</summary>
    public void Show(int index, bool isShown)
    {
        rows[index].IsShown = isShown;
        rows[index].LabelRect.Owner.SetActive(isShown);
        rows[index].SwitchRect.Owner.SetActive(isShown);
        Place();
    }

    private void Place()
    {
        var shown = 0;
        foreach (var row in rows)
        {
            shown += row.IsShown ? 1 : 0;
        }

        var side = isMirrored ? -1f : 1f;
        var alignment = isMirrored ? TextAlignment.Right : TextAlignment.Left;
        var flip = new Vector3(side, 1f, 1f);
        var at = 0;
        foreach (var row in rows)
        {
            var y = middleY + (stepY * (at - ((shown - 1) * 0.5f)));
            if (row.IsShown)
            {
                at++;
            }

            row.LabelRect.AnchoredPosition = new Vector2(labelX * side, y);
            row.SwitchRect.AnchoredPosition = new Vector2(switchX * side, y);
            row.Label.Alignment = alignment;
            row.SwitchRect.Owner.LocalScale = flip;
        }
    }

    private sealed class Row(TextLabel label, RectTransform labelRect, RectTransform switchRect)
    {
        public TextLabel Label { get; } = label;

        public RectTransform LabelRect { get; } = labelRect;

        public RectTransform SwitchRect { get; } = switchRect;

        public bool IsShown { get; set; } = true;
    }
}
