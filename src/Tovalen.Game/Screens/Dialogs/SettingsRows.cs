using System.Numerics;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// The settings dialog's rows of label and switch, placed from where the builder put them (top row first): mirrored
/// for a language written right to left, and the rows shown kept at the builder's spacing about the middle of the
/// builder's span when one is hidden (the haptics row without anything to vibrate).
/// </summary>
internal sealed class SettingsRows
{
    private readonly Row[] rows;
    private readonly float labelX;
    private readonly float switchX;
    private readonly float middleY;
    private readonly float stepY;
    private bool isMirrored;

    public SettingsRows(params (TextLabel Label, SettingsToggleButton Switch)[] built)
    {
        rows = new Row[built.Length];
        for (var i = 0; i < built.Length; i++)
        {
            rows[i] = new Row(
                built[i].Label, built[i].Label.Owner.RequireComponent<RectTransform>(), built[i].Switch.Owner.RequireComponent<RectTransform>());
        }

        var top = rows[0].LabelRect.AnchoredPosition;
        var bottomY = rows[^1].LabelRect.AnchoredPosition.Y;
        labelX = top.X;
        switchX = rows[0].SwitchRect.AnchoredPosition.X;
        middleY = (top.Y + bottomY) * 0.5f;
        stepY = rows.Length > 1 ? (top.Y - bottomY) / (rows.Length - 1) : 0f;
    }

    public void Mirror(bool isRightToLeft)
    {
        isMirrored = isRightToLeft;
        Place();
    }

    /// <summary>Shows or hides the row whose label is <paramref name="label"/>; the others close up.</summary>
    public void Show(TextLabel label, bool isShown)
    {
        foreach (var row in rows)
        {
            if (ReferenceEquals(row.Label, label))
            {
                row.IsShown = isShown;
                row.LabelRect.Owner.SetActive(isShown);
                row.SwitchRect.Owner.SetActive(isShown);
            }
        }

        Place();
    }

    private void Place()
    {
        var side = isMirrored ? -1f : 1f;
        var shown = 0;
        foreach (var row in rows)
        {
            shown += row.IsShown ? 1 : 0;
        }

        var y = middleY + (shown - 1) * 0.5f * stepY;
        var alignment = isMirrored ? TextAlignment.Right : TextAlignment.Left;
        var flip = new Vector3(side, 1f, 1f);
        foreach (var row in rows)
        {
            row.LabelRect.AnchoredPosition = new Vector2(labelX * side, y);
            row.SwitchRect.AnchoredPosition = new Vector2(switchX * side, y);
            row.Label.Alignment = alignment;
            row.SwitchRect.Owner.LocalScale = flip;
            if (row.IsShown)
            {
                y -= stepY;
            }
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
