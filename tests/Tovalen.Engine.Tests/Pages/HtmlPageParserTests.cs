/*
 * Feeds HTML, much of it malformed, to HtmlPageParser and checks the flat list of blocks that
 * comes back. Block structure is compared through the Blocks helper, which turns each block into
 * one string of kind, level, marker and text. Other tests read the page directly for its title,
 * bold and link spans or truncation flag. The rest push size, nesting depth and broken markup,
 * where the parser must return a page rather than throw.
 */
using Tovalen.Engine.Pages;

namespace Tovalen.Engine.Tests.Pages;

public sealed class HtmlPageParserTests
{
    // Each block as "Kind level marker|text".
    private static string[] Blocks(string html) => HtmlPageParser.Parse(html).Blocks
        .Select(b => $"{b.Kind} {b.Level} {b.Marker}|{b.Text}")
        .ToArray();

    /// <summary>
    /// The cases cover implied ends, as a new p or li closes the open one, and stray end tags,
    /// which split the text but add no block. An h5 is clamped to level 3. Runs of white space
    /// become one space, while br gives a newline. A "&lt;" that starts no tag, as in "&lt;3",
    /// stays as text.
    /// </summary>
    [Theory]
    [InlineData("<p>one<p>two", new[] { "Paragraph 0 |one", "Paragraph 0 |two" })]
    [InlineData("<h2>Title<p>text", new[] { "Heading 2 |Title", "Paragraph 0 |text" })]
    [InlineData("<h5>Small</h5>", new[] { "Heading 3 |Small" })]
    [InlineData("loose text</p></div></b>more", new[] { "Paragraph 0 |loose text", "Paragraph 0 |more" })]
    [InlineData("<p>a  \n\t b<br>c <br/> d</p>", new[] { "Paragraph 0 |a b\nc\nd" })]
    [InlineData("<ul><li>a<li>b</ul>after", new[] { "ListItem 1 •|a", "ListItem 1 •|b", "Paragraph 0 |after" })]
    [InlineData("<ol><li>a</li><li>b</li></ol>", new[] { "ListItem 1 1.|a", "ListItem 1 2.|b" })]
    [InlineData("<p>x <span>y</span> <i>z</i> <unknown attr=1>w</unknown>", new[] { "Paragraph 0 |x y z w" })]
    [InlineData("<p>1 < 2 and <3", new[] { "Paragraph 0 |1 < 2 and <3" })]
    [InlineData("<!-- <p>hidden</p> --><p>shown</p><!-- unclosed", new[] { "Paragraph 0 |shown" })]
    public void Blocks_come_out_as_a_browser_would_read_them(string html, string[] expected)
        => Assert.Equal(expected, Blocks(html));

    [Fact]
    public void Nested_lists_are_indented_with_their_own_markers_and_text_after_them_continues_the_item()
    {
        // The inner li tags are left open, so the closing ul has to end them and return to the
        // outer item. Text that follows there gets level 1 but an empty marker, since the item has
        // already shown its bullet.
        var blocks = Blocks("<ul><li>top<ul><li>inner<ol><li>deep</ol></ul>rest of top</li><li>second</ul>");

        Assert.Equal(new[]
        {
            "ListItem 1 •|top",
            "ListItem 2 ◦|inner",
            "ListItem 3 1.|deep",
            "ListItem 1 |rest of top",
            "ListItem 1 •|second",
        }, blocks);
    }

    /// <summary>
    /// Zero, the surrogate D800 and 1114112, one past the last code point 0x10FFFF, are no valid
    /// characters and become U+FFFD. A reference without its semicolon or with bad digits is left
    /// as typed.
    /// </summary>
    [Theory]
    [InlineData("&amp; &lt;b&gt; &quot;q&quot; &apos;", "& <b> \"q\" '")]
    [InlineData("caf&#233; &#x1F600; &#X41;", "café 😀 A")]
    [InlineData("&#0; &#xD800; &#1114112;", "\uFFFD \uFFFD \uFFFD")]
    [InlineData("&bogus; &amp &#xZZ; a&b", "&bogus; &amp &#xZZ; a&b")]
    [InlineData("a&nbsp;b &mdash; &hellip;", "a\u00A0b — …")]
    public void Character_references_are_decoded_and_unknown_ones_kept_as_written(string text, string expected)
        => Assert.Equal(expected, HtmlPageParser.Parse("<p>" + text + "</p>").Blocks.Single().Text);

    [Fact]
    public void Script_style_and_head_content_never_show_and_the_title_is_read()
    {
        // The scripts hold p tags inside string literals, so their content must be skipped up to
        // the closing script tag and not parsed. The last script has none and swallows the rest,
        // "lost" included.
        var html = "<html><head><title>My &amp; page</title><style>p { color: red }</style><script>alert('<p>x</p>')</script></head>"
            + "<body><script type=\"text/javascript\">document.write('<p>evil</p>');</script><p>Body</p><style>.a{}</style><noscript>no</noscript>"
            + "<script>never closed <p>lost";
        var page = HtmlPageParser.Parse(html);

        Assert.Equal("My & page", page.Title);
        Assert.Equal(new[] { "Body" }, page.Blocks.Select(b => b.Text));
    }

    [Fact]
    public void Bold_and_links_are_spans_of_the_text_and_an_unclosed_bold_runs_to_the_end()
    {
        var block = HtmlPageParser.Parse("<p>Read <a href='privacy.html'>the <b>notice</b></a> or <strong>this <a href=\"x y\">too").Blocks.Single();

        Assert.Equal("Read the notice or this too", block.Text);
        // Spans are start, length, bold and link, cut wherever bold or link changes. "Read " takes
        // 0 to 5, "the " 5 to 9 and "notice" 9 to 15. The plain " or " has no span, so the next
        // one starts at 19.
        Assert.Equal(new[]
        {
            new PageSpan(5, 4, false, "privacy.html"),
            new PageSpan(9, 6, true, "privacy.html"),
            new PageSpan(19, 5, true, null),
            new PageSpan(24, 3, true, "x y"),
        }, block.Spans);
    }

    [Fact]
    public void A_huge_input_is_cut_short_and_says_so()
    {
        var paragraph = "<p>" + new string('w', 90) + "</p>\n";
        // This makes 1.96 million characters of markup, 1.8 million of them text. The single
        // paragraph parsed at the end shows that the flag stays false for a small input.
        var html = string.Concat(Enumerable.Repeat(paragraph, 20_000));

        var page = HtmlPageParser.Parse(html);

        Assert.True(page.IsTruncated);
        Assert.True(page.Blocks.Sum(b => b.Text.Length) <= HtmlPageParser.MAX_TEXT_CHARS);
        Assert.True(page.Blocks.Count <= HtmlPageParser.MAX_BLOCKS);
        Assert.False(HtmlPageParser.Parse(paragraph).IsTruncated);
    }

    /// <summary>
    /// A parser that recursed once per open tag could overflow the stack here, and .NET can't catch
    /// that: it would end the whole test run. List levels must stop at MAX_LIST_DEPTH, however deep
    /// the markup goes.
    /// </summary>
    [Theory]
    [InlineData("<div>", "</div>")]
    [InlineData("<ul><li>", "")]
    [InlineData("<b>", "")]
    public void Deep_nesting_neither_fails_nor_loses_the_text(string open, string close)
    {
        var html = string.Concat(Enumerable.Repeat(open, 50_000)) + "deep" + string.Concat(Enumerable.Repeat(close, 50_000));

        var page = HtmlPageParser.Parse(html);

        Assert.Contains(page.Blocks, b => b.Text == "deep");
        Assert.All(page.Blocks, b => Assert.InRange(b.Level, 0, HtmlPageParser.MAX_LIST_DEPTH));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("<")]
    [InlineData("<a href=\"unterminated")]
    [InlineData("</")]
    [InlineData("<!")]
    [InlineData("&#")]
    [InlineData("<p>\u0000\u0007text\u001B</p>")]
    public void Broken_scraps_give_a_page_without_failing(string? html)
    {
        var page = HtmlPageParser.Parse(html);

        // Newline is exempt because br produces it. Assert.All passes on an empty list, so a scrap
        // may also give no blocks.
        Assert.All(page.Blocks, b => Assert.DoesNotContain(b.Text, c => char.IsControl(c) && c != '\n'));
    }
}
