/*
 * Checks the art overview, a grid that shows the sprites named in ArtNames.ALL as labelled cards
 * in place of the game. The tests start it on a headless host through StartOverview, then find its
 * objects by the path constants of ArtOverviewBuilder and compare their screen rectangles,
 * sprites, labels and colours. Inside and Overlap do the rectangle checks, with half a pixel of
 * slack.
 */
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Composition;
using Tovalen.Game.Host;
using Tovalen.Platform.Headless;

namespace Tovalen.Game.Tests.Composition;

public sealed class ArtOverviewBuilderTests
{
    private static HeadlessHost StartOverview(int width, int height)
    {
        var host = new HeadlessHost(new HeadlessOptions { Screen = ScreenInfo.Full(width, height, 420f) });
        host.Scene.Context.Install();
        host.Runtime.StartArtOverview();
        // One frame runs before the host is handed over, so callers measure the grid after that
        // step and need not step it themselves.
        host.Step();
        return host;
    }

    /// <summary>
    /// With the slack, an inner edge at -0.4 still counts as inside a screen that starts at 0,
    /// while -0.6 does not.
    /// </summary>
    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;

    /// <summary>
    /// Rectangles must cross by more than half a pixel on both axes. Cards that share an edge, one
    /// ending at 100 and the next starting at 100, do not overlap, because 100 &lt; 99.5 is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.XMax - 0.5f && b.X < a.XMax - 0.5f && a.Y < b.YMax - 0.5f && b.Y < a.YMax - 0.5f;

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 1350)]
    [InlineData(1080, 608)]
    public void Every_sprite_gets_one_labelled_card_and_all_cards_fit_on_the_screen(int width, int height)
    {
        using var host = StartOverview(width, height);
        var grid = host.FindPath($"{ArtOverviewBuilder.ROOT}/{ArtOverviewBuilder.GRID}");
        var screenRect = new Rect(0f, 0f, width, height);

        // The comparison covers order and count too, so a missing, extra or misplaced card fails
        // here.
        Assert.Equal(ArtNames.ALL, grid.Children.Select(c => c.Name));
        var cards = new List<Rect>();
        foreach (var name in ArtNames.ALL)
        {
            var cell = grid.FindRequired(name);
            var image = cell.FindRequired(ArtOverviewBuilder.SAMPLE).RequireComponent<UIImage>();
            Assert.Same(host.Platform.Art.GetSprite(name), image.Sprite);
            Assert.Equal(name, cell.FindRequired(ArtOverviewBuilder.LABEL).RequireComponent<TextLabel>().Text);

            var card = cell.RequireComponent<RectTransform>().GetScreenRect(host.Screen);
            var sample = cell.FindRequired(ArtOverviewBuilder.SAMPLE).RequireComponent<RectTransform>().GetScreenRect(host.Screen);
            Assert.True(Inside(card, screenRect), $"{name}: card {card} leaves the screen");
            Assert.True(sample.Width >= 1f && sample.Height >= 1f && Inside(sample, card), $"{name}: sample {sample} is not inside its card {card}");
            // Each card is checked against those before it, which covers every pair once; it joins
            // the list afterwards so that it is not compared with itself.
            Assert.DoesNotContain(cards, other => Overlap(other, card));
            cards.Add(card);
        }
    }

    [Fact]
    public void Sprites_are_shown_at_their_own_size_when_they_fit()
    {
        using var host = StartOverview(1080, 1920);

        var heart = host.FindPath($"{ArtOverviewBuilder.ROOT}/{ArtOverviewBuilder.GRID}/{ArtNames.CHECKMARK_TICKED}/{ArtOverviewBuilder.SAMPLE}");
        var rect = heart.RequireComponent<RectTransform>().GetScreenRect(host.Screen);

        Assert.Equal(96f, rect.Width, 0.5f);
        Assert.Equal(96f, rect.Height, 0.5f);
    }

    [Fact]
    public void Sliced_pieces_are_shown_sliced_and_the_button_in_the_video_green()
    {
        using var host = StartOverview(1080, 1920);
        var grid = host.FindPath($"{ArtOverviewBuilder.ROOT}/{ArtOverviewBuilder.GRID}");

        foreach (var name in ArtNames.ALL)
        {
            var image = grid.FindRequired($"{name}/{ArtOverviewBuilder.SAMPLE}").RequireComponent<UIImage>();
            // The sprite's own border decides the expected type, so new art needs no change here.
            Assert.Equal(image.Sprite!.Border.IsEmpty ? ImageType.Simple : ImageType.Sliced, image.Type);
        }

        var button = grid.FindRequired($"{ArtNames.BUTTON_ROUNDED}/{ArtOverviewBuilder.SAMPLE}").RequireComponent<UIImage>();
        Assert.Equal(new Color(126, 190, 34), button.Color);
    }

    [Fact]
    public void The_overview_runs_instead_of_the_game()
    {
        using var host = StartOverview(1080, 1920);

        Assert.False(host.Runtime.IsStarted);
        Assert.Throws<InvalidOperationException>(() => host.Runtime.Start());
        Assert.Throws<InvalidOperationException>(() => host.Runtime.StartArtOverview());
        // After the refused starts the overview must still run for ten frames without throwing.
        host.Step(10);
    }
}
