namespace Tovalen.Desktop;

/// <summary>Write a PNG of the virtual screen to <paramref name="Path"/> once frame <paramref name="Frame"/> is drawn.</summary>
internal readonly record struct ScreenshotRequest(int Frame, string Path);
