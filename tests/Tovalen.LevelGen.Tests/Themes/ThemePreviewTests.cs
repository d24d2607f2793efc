using SkiaSharp;
using Tovalen.LevelGen.Themes;

namespace Tovalen.LevelGen.Tests.Themes;

/// <summary>
/// The preview helper that renders every theme to PNG. Set TOVALEN_THEME_PREVIEW to a folder to keep the
/// pictures for looking at them; otherwise they go to a temporary folder that is removed afterwards.
/// </summary>
public sealed class ThemePreviewTests
{
    [Fact]
    public void Preview_writes_scenes_kind_sheets_and_a_composite_of_all_themes()
    {
        var keep = Environment.GetEnvironmentVariable("TOVALEN_THEME_PREVIEW");
        var folder = string.IsNullOrEmpty(keep) ? Directory.CreateTempSubdirectory("tovalen-themes-").FullName : keep;
        try
        {
            var files = ThemePreview.Write(folder, ThemeCatalog.ALL, new[] { 3 }, 0.5f);

            Assert.Equal(ThemeCatalog.ALL.Count * 2 + 1, files.Count);
            foreach (var theme in ThemeCatalog.ALL)
            {
                using var scene = SKBitmap.Decode(Path.Combine(folder, $"{theme.Name}-3.png"));
                Assert.Equal((945, 540), (scene.Width, scene.Height));
            }

            using var all = SKBitmap.Decode(Path.Combine(folder, "all-themes.png"));
            Assert.NotNull(all);
        }
        finally
        {
            if (string.IsNullOrEmpty(keep))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
