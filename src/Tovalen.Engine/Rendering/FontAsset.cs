namespace Tovalen.Engine.Rendering;

/// <summary>
/// A font choice: preferred families in order, a weight, and the language whose script the text is in
/// (so the rasteriser can pick a face for Arabic, Thai or CJK).
/// </summary>
public sealed record FontAsset(string Name, IReadOnlyList<string> Families, int Weight, string? Language = null);
