namespace Tovalen.Engine.Pages;

/// <summary>
/// One block of a page: its kind, its level (1 to 3 for a heading, the nesting depth from 1 for a list
/// item, 0 for a paragraph), the marker shown before a list item ("•", "2."), its text with "\n" for a
/// line break, and the bold and linked stretches of that text in order.
/// </summary>
public sealed record PageBlock(PageBlockKind Kind, int Level, string Marker, string Text, IReadOnlyList<PageSpan> Spans);
