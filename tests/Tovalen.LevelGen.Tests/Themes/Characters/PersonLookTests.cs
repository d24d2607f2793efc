/*
 * Builds looks for 400 spread-out variants, as child and as adult, and tests their hair colour
 * with a grey check.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;

namespace Tovalen.LevelGen.Tests.Themes.Characters;

public sealed class PersonLookTests
{
    private static SceneItem Someone(int variant) =>
        new("someone", default, 1f, 0f, false, SKColors.Red, SKColors.Blue, variant, -1, 0, 0f);

    /// <summary>
    /// Near-equal channels with red above 150, so (200, 195, 190) is grey while black or dark brown
    /// hair is not.
    /// </summary>
    private static bool Grey(SKColor c) => Math.Abs(c.Red - c.Green) < 12 && Math.Abs(c.Green - c.Blue) < 12 && c.Red > 150;

    [Fact]
    public void Children_never_have_grey_hair_while_some_adults_do()
    {
        var variants = Enumerable.Range(0, 400).Select(i => i * 7919 + 13).ToArray();

        Assert.DoesNotContain(variants, v => Grey(PersonLook.Of(Someone(v), child: true).HairColor));
        Assert.Contains(variants, v => Grey(PersonLook.Of(Someone(v), child: false).HairColor));
    }
}
