namespace Tovalen.Engine.Pages;

/// <summary>What a block of a page is: a heading, a paragraph or one item of a list.</summary>
public enum PageBlockKind
{
    Heading = 0,
    Paragraph = 1,
    ListItem = 2,
}
