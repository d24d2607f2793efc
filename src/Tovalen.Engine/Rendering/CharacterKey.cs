namespace Tovalen.Engine.Rendering;

/// <summary>What a cached character's look depends on.</summary>
internal readonly record struct CharacterKey(FontAsset? Font, float FontSize, char Character);
