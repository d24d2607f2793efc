namespace Tovalen.Engine.Pages;

/// <summary>A stretch of a block's text (UTF-16 range) that is bold, or a link to <see cref="Link"/> (the address as written).</summary>
public readonly record struct PageSpan(int Start, int Length, bool IsBold, string? Link);
