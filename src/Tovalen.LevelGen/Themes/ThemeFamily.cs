using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Themes;

/// <summary>One place (the kitchen, the harbour) and its authored layouts, each a theme of its own.</summary>
public sealed record ThemeFamily(string Name, IReadOnlyList<ITheme> Layouts);
