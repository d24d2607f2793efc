namespace Tovalen.Engine.Pages;

/// <summary>A page as the viewer shows it: its title, its blocks in reading order, and whether the source was cut short.</summary>
public sealed record PageDocument(string Title, IReadOnlyList<PageBlock> Blocks, bool IsTruncated)
{
    public static readonly PageDocument EMPTY = new("", Array.Empty<PageBlock>(), false);
}
