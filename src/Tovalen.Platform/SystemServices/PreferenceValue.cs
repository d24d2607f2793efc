namespace Tovalen.Platform.SystemServices;

/// <summary>One stored preference: an integer or a text, kept apart so the file writes numbers as numbers.</summary>
internal readonly record struct PreferenceValue(bool IsInt, int Number, string? Text);
