/*
 * Turns HTML source into a flat list of page blocks with bold and link spans, in one forward pass.
 * Parse caps the source and runs a Reader, whose Run alternates between AddText for the text
 * before a '<' and ReadMarkup for what starts there. StartTag and EndTag keep the stack of open
 * elements and decide where a block ends; Flush then makes a PageBlock from the gathered text, its
 * spans and the current kind, level and marker. Since Flush uses those three as they stand, code
 * that begins a new block must flush first and set them afterwards.
 */
using System.Globalization;
using System.Text;

namespace Tovalen.Engine.Pages;

/// <summary>
/// Reads the small part of HTML the page viewer shows: headings, paragraphs, lists (nested, bulleted or
/// numbered), line breaks, bold and links. Any other element shows as its text; script, style and the
/// head's other content show nothing; nothing is ever run. Tolerant as a browser is: unclosed and stray
/// tags, a new paragraph or list item closing the open one. Input is capped: past
/// <see cref="MAX_INPUT_CHARS"/> of source, <see cref="MAX_TEXT_CHARS"/> of shown text or
/// <see cref="MAX_BLOCKS"/> blocks the page is cut short (and says so); elements nested deeper than
/// <see cref="MAX_DEPTH"/> count as their parent's text.
/// </summary>
public static class HtmlPageParser
{
    public const int MAX_INPUT_CHARS = 512 * 1024;
    public const int MAX_TEXT_CHARS = 20_000;
    public const int MAX_BLOCKS = 1_000;
    public const int MAX_DEPTH = 32;
    /// <summary>
    /// Lists may nest deeper than this; their blocks then carry level 6.
    /// </summary>
    public const int MAX_LIST_DEPTH = 6;

    private static readonly string[] BULLETS = { "•", "◦", "▪" };

    /// <summary>
    /// Elements that end the block being gathered, both where they start and where they close.
    /// Names are compared by ordinal value, so they must be lower case, as ReadMarkup makes them.
    /// </summary>
    private static readonly HashSet<string> BLOCKS = new(StringComparer.Ordinal)
    {
        "p", "div", "section", "article", "header", "footer", "main", "nav", "aside", "blockquote", "pre",
        "table", "tr", "dl", "dt", "dd", "figure", "figcaption", "address", "hr", "body", "html", "form", "fieldset",
    };

    /// <summary>
    /// Elements without an end tag. StartTag does not put them on the open stack, where nothing
    /// would close them.
    /// </summary>
    private static readonly HashSet<string> VOID = new(StringComparer.Ordinal)
    {
        "br", "hr", "img", "meta", "link", "input", "area", "base", "col", "embed", "param", "source", "track", "wbr",
    };

    // Their content is never shown; title is kept as the page's title.
    private static readonly HashSet<string> HIDDEN = new(StringComparer.Ordinal)
    {
        "script", "style", "title", "template", "noscript", "iframe", "object", "svg", "math", "head", "select", "textarea",
    };

    private static readonly Dictionary<string, string> ENTITIES = new(StringComparer.Ordinal)
    {
        ["amp"] = "&", ["lt"] = "<", ["gt"] = ">", ["quot"] = "\"", ["apos"] = "'", ["nbsp"] = "\u00A0",
        ["copy"] = "©", ["reg"] = "®", ["trade"] = "™", ["mdash"] = "—", ["ndash"] = "–", ["hellip"] = "…",
        ["lsquo"] = "‘", ["rsquo"] = "’", ["ldquo"] = "“", ["rdquo"] = "”", ["laquo"] = "«", ["raquo"] = "»",
        ["bull"] = "•", ["middot"] = "·", ["euro"] = "€", ["pound"] = "£", ["deg"] = "°", ["times"] = "×",
    };

    /// <summary>The page's blocks; never throws, whatever the text.</summary>
    public static PageDocument Parse(string? html)
    {
        var source = html ?? "";
        var truncated = source.Length > MAX_INPUT_CHARS;
        if (truncated)
        {
            source = source[..MAX_INPUT_CHARS];
        }

        var reader = new Reader(source);
        reader.Run();
        return new PageDocument(reader.Title, reader.Blocks, truncated || reader.IsCut);
    }

    private sealed class Reader
    {
        private readonly string html;
        private readonly List<PageBlock> blocks = new();
        /// <summary>
        /// Names of the open elements, outermost first. The links list runs parallel to it, with
        /// the href of an "a" or null, so both must grow and shrink together.
        /// </summary>
        private readonly List<string> open = new();
        /// <summary>
        /// One entry per open ul or ol, innermost last; Count is the number of items begun so far.
        /// </summary>
        private readonly List<(bool Ordered, int Count)> lists = new();
        private readonly List<string?> links = new();
        private readonly StringBuilder text = new();
        /// <summary>
        /// Offsets into the gathered text, in rising order, so shortening the text must clip them
        /// as well.
        /// </summary>
        private readonly List<PageSpan> spans = new();
        private PageBlockKind kind = PageBlockKind.Paragraph;
        private int level;
        private string marker = "";
        /// <summary>
        /// True from the start of an li until the next Flush, so that an item without text still
        /// gives a block showing its marker.
        /// </summary>
        private bool isItemPending;
        private int hidden;
        /// <summary>
        /// Counts characters over the whole page, not per block; collapsed spaces and line breaks
        /// are left out.
        /// </summary>
        private int shownChars;
        private int pos;

        public Reader(string html) => this.html = html;

        public string Title { get; private set; } = "";

        public IReadOnlyList<PageBlock> Blocks => blocks;

        public bool IsCut { get; private set; }

        public void Run()
        {
            // Each path through ReadMarkup moves pos on by at least one character, which is what
            // makes this loop end.
            while (pos < html.Length && !IsCut)
            {
                var lt = html.IndexOf('<', pos);
                var end = lt < 0 ? html.Length : lt;
                if (end > pos)
                {
                    AddText(html, pos, end - pos);
                }

                pos = end;
                if (lt >= 0)
                {
                    ReadMarkup();
                }
            }

            // The last block has no tag after it to end it. After a cut this also emits the text
            // that still fitted.
            Flush();
        }

        private void ReadMarkup()
        {
            // At '<'. Comments, doctypes and processing instructions show nothing.
            if (string.CompareOrdinal(html, pos, "<!--", 0, 4) == 0)
            {
                var close = html.IndexOf("-->", pos + 4, StringComparison.Ordinal);
                // A comment that is never closed swallows the rest of the source.
                pos = close < 0 ? html.Length : close + 3;
                return;
            }

            var next = pos + 1 < html.Length ? html[pos + 1] : '\0';
            if (next is '!' or '?')
            {
                var close = html.IndexOf('>', pos);
                pos = close < 0 ? html.Length : close + 1;
                return;
            }

            var isEnd = next == '/';
            var nameStart = pos + (isEnd ? 2 : 1);
            var nameEnd = nameStart;
            while (nameEnd < html.Length && (char.IsAsciiLetterOrDigit(html[nameEnd]) || html[nameEnd] == '-'))
            {
                nameEnd++;
            }

            // The empty name is tested first because html[nameStart] is out of range when '<' is
            // the last character. In "a < b" or "<3" the '<' is shown and reading goes on just
            // after it.
            if (nameEnd == nameStart || !char.IsAsciiLetter(html[nameStart]))
            {
                // A '<' that starts no tag is text.
                AddText("<", 0, 1);
                pos++;
                return;
            }

            var name = html[nameStart..nameEnd].ToLowerInvariant();
            var tagEnd = FindTagEnd(nameEnd);
            var attributes = html.AsSpan(nameEnd, Math.Max(0, tagEnd - nameEnd));
            // A tag without '>' gives tagEnd equal to the length, so the position is held to the
            // end of the source.
            pos = Math.Min(html.Length, tagEnd + 1);
            if (isEnd)
            {
                EndTag(name);
                return;
            }

            var selfClosing = attributes.TrimEnd().EndsWith("/");
            StartTag(name, attributes, selfClosing);
        }

        // The '>' that ends a tag, outside quoted attribute values; the end of the text if there is none.
        private int FindTagEnd(int from)
        {
            // Holds the quote character that opened the current value, so in title="a>b" the '>'
            // is passed over, and an apostrophe inside double quotes does not end the value.
            var quote = '\0';
            for (var i = from; i < html.Length; i++)
            {
                var c = html[i];
                if (quote != '\0')
                {
                    if (c == quote)
                    {
                        quote = '\0';
                    }
                }
                else if (c is '"' or '\'')
                {
                    quote = c;
                }
                else if (c == '>')
                {
                    return i;
                }
            }

            return html.Length;
        }

        private void StartTag(string name, ReadOnlySpan<char> attributes, bool selfClosing)
        {
            // Comes before the depth check, so hidden content is skipped however deep it lies.
            if (HIDDEN.Contains(name))
            {
                SkipHidden(name);
                return;
            }

            if (hidden > 0)
            {
                return;
            }

            if (name == "br")
            {
                AddBreak();
                return;
            }

            if (VOID.Contains(name) || selfClosing)
            {
                if (name == "hr" || BLOCKS.Contains(name))
                {
                    Flush();
                }

                return;
            }

            if (open.Count >= MAX_DEPTH)
            {
                // Too deep: the element's text belongs to its parent.
                return;
            }

            if (name is "h1" or "h2" or "h3" or "h4" or "h5" or "h6")
            {
                CloseOpen("p");
                // Levels stop at 3: h2 gives 2, while h5 gives min(3, 5) = 3.
                BeginBlock(PageBlockKind.Heading, Math.Min(3, name[1] - '0'), "");
            }
            else if (name is "ul" or "ol")
            {
                CloseOpen("p");
                // Flushed before the list is added, so the outer item's text goes out with its own
                // level and marker, not those of the nested list.
                Flush();
                lists.Add((name == "ol", 0));
            }
            else if (name == "li")
            {
                CloseOpen("p");
                CloseOpenWithinList("li");
                BeginItem();
            }
            else if (name == "p")
            {
                CloseOpen("p");
                BeginBlock(ItemOrParagraph(), level, "");
            }
            else if (BLOCKS.Contains(name))
            {
                Flush();
            }

            open.Add(name);
            // Pushed for every element to stay parallel with open. An "a" without href gives null
            // and so leaves an outer link in force.
            links.Add(name == "a" ? ReadAttribute(attributes, "href") : null);
        }

        private void EndTag(string name)
        {
            if (hidden > 0)
            {
                return;
            }

            // The innermost open element of that name is closed along with all those opened inside
            // it: in "<b><i>x</b>y" the end of b closes i too, so y is plain.
            var at = open.LastIndexOf(name);
            if (at < 0)
            {
                // A stray end tag: "</p>" still ends a paragraph, others do nothing.
                if (name == "p" || name is "h1" or "h2" or "h3" or "h4" or "h5" or "h6")
                {
                    Flush();
                }

                return;
            }

            PopTo(at);
        }

        // Closes the open elements from the end down to index at, each ending what it began.
        private void PopTo(int at)
        {
            // Runs from the end so that RemoveAt does not shift the entries still to be visited,
            // and inner elements flush before outer ones.
            for (var i = open.Count - 1; i >= at; i--)
            {
                var name = open[i];
                open.RemoveAt(i);
                links.RemoveAt(i);
                if (name is "ul" or "ol")
                {
                    Flush();
                    lists.RemoveAt(lists.Count - 1);
                    isItemPending = false;
                }
                else if (name is "li" or "p" || BLOCKS.Contains(name) || name[0] == 'h' && name.Length == 2 && char.IsAsciiDigit(name[1]))
                {
                    Flush();
                    if (name == "li")
                    {
                        isItemPending = false;
                    }
                }
            }

            // Sets the state for text that follows the closed elements. In
            // "<ul><li>a<ul><li>b</ul>c</ul>" the inner list's end leaves one list open, so c
            // becomes an unmarked item of level 1; the outer end then leaves none and goes back to
            // Paragraph at level 0. The test for empty text spares an item under way: in
            // "<li>x<b>y</b>z" the end of b must not take the marker from text already gathered.
            if (lists.Count == 0 && kind == PageBlockKind.ListItem)
            {
                kind = PageBlockKind.Paragraph;
                level = 0;
                marker = "";
            }
            else if (lists.Count > 0 && text.Length == 0)
            {
                // Text after a nested list, still inside the outer item, continues that item unmarked.
                kind = PageBlockKind.ListItem;
                level = Math.Min(lists.Count, MAX_LIST_DEPTH);
                marker = "";
            }
        }

        private void CloseOpen(string name)
        {
            var at = open.LastIndexOf(name);
            // A p that has a list opened after it is left alone, since popping down to it would
            // close that list and its items too. Otherwise inline elements inside the p close with
            // it: in "<p><b>x<p>y" y is not bold.
            if (at >= 0 && (name != "p" || !HasListAfter(at)))
            {
                PopTo(at);
            }
        }

        // An open li of the innermost list only; one of an outer list stays open around a nested list.
        private void CloseOpenWithinList(string name)
        {
            var list = Math.Max(open.LastIndexOf("ul"), open.LastIndexOf("ol"));
            var at = open.LastIndexOf(name);
            // In "<ul><li>a<li>b" the li at 1 lies after the list at 0 and is closed. In
            // "<ul><li>a<ul><li>b" the innermost list is at 2, so the outer li at 1 stays open.
            // With neither open both are -1 and nothing happens.
            if (at > list)
            {
                PopTo(at);
            }
        }

        private bool HasListAfter(int index)
        {
            for (var i = index + 1; i < open.Count; i++)
            {
                if (open[i] is "ul" or "ol")
                {
                    return true;
                }
            }

            return false;
        }

        private void SkipHidden(string name)
        {
            // Raw text: everything up to the matching end tag, which may be missing.
            var close = pos;
            // Steps over end tags of other names, such as "</b>" in a script's string. On entry
            // pos is just past the start tag, so the content is never read as markup.
            while (true)
            {
                close = html.IndexOf("</", close, StringComparison.Ordinal);
                if (close < 0 || string.Compare(html, close + 2, name, 0, name.Length, StringComparison.OrdinalIgnoreCase) == 0)
                {
                    break;
                }

                close += 2;
            }

            if (name == "head")
            {
                // The head's own markup is read for its title; its text shows nothing.
                hidden++;
                var headEnd = close < 0 ? html.Length : close;
                ReadHead(headEnd);
                hidden--;
                // From here a missing head end looks like an end at the end of the source: no '>'
                // is found there and pos moves to the end.
                close = headEnd;
            }
            else if (name == "title" && Title.Length == 0)
            {
                // A title outside the head counts only while none has been found.
                Title = Collapse(Decode(html, pos, (close < 0 ? html.Length : close) - pos)).Trim();
            }

            if (close < 0)
            {
                pos = html.Length;
                return;
            }

            var gt = html.IndexOf('>', close);
            pos = gt < 0 ? html.Length : gt + 1;
        }

        private void ReadHead(int end)
        {
            var title = html.IndexOf("<title", pos, StringComparison.OrdinalIgnoreCase);
            // The search runs over the whole source, so a title found beyond the head is refused
            // here.
            if (title < 0 || title >= end)
            {
                return;
            }

            // This local hides the stack of open elements of the same name.
            var open = html.IndexOf('>', title);
            var close = html.IndexOf("</title", title, StringComparison.OrdinalIgnoreCase);
            if (open < 0 || open >= end)
            {
                return;
            }

            var stop = close < 0 || close > end ? end : close;
            // The length can come out negative: in "<title</title>" the first '>' belongs to the
            // end tag and lies after it begins, so zero is used and the title is empty.
            Title = Collapse(Decode(html, open + 1, Math.Max(0, stop - open - 1))).Trim();
        }

        /// <summary>
        /// The kind for text outside a heading. A list alone is not enough; an li must be open as
        /// well.
        /// </summary>
        private PageBlockKind ItemOrParagraph() => lists.Count > 0 && open.Contains("li") ? PageBlockKind.ListItem : PageBlockKind.Paragraph;

        private void BeginItem()
        {
            Flush();
            var depth = Math.Max(1, Math.Min(lists.Count, MAX_LIST_DEPTH));
            // The bullets repeat every three levels: depth 1 gives index 0, depth 3 index 2, and
            // depth 4 index 0 again.
            var itemMarker = BULLETS[(depth - 1) % BULLETS.Length];
            if (lists.Count > 0)
            {
                var (ordered, count) = lists[^1];
                // The entry is a value tuple, so it is written back whole. The stored count is the
                // one before this item, hence count + 1 for the number: the first item of an ol
                // gets "1.".
                lists[^1] = (ordered, count + 1);
                if (ordered)
                {
                    itemMarker = (count + 1).ToString(CultureInfo.InvariantCulture) + ".";
                }
            }

            kind = PageBlockKind.ListItem;
            level = depth;
            // Set after the Flush above, which clears both the marker and the pending flag.
            marker = itemMarker;
            isItemPending = true;
        }

        private void BeginBlock(PageBlockKind blockKind, int blockLevel, string blockMarker)
        {
            Flush();
            kind = blockKind;
            // A paragraph has level 0 whatever the caller passes; StartTag hands on the current
            // level, which matters only inside a list item.
            level = blockKind == PageBlockKind.Paragraph ? 0 : blockLevel;
            marker = blockMarker;
        }

        private void AddBreak()
        {
            // Breaks at the start of a block are dropped; those at its end are taken off by Flush.
            if (hidden > 0 || text.Length == 0)
            {
                return;
            }

            TrimTrailingSpace();
            text.Append('\n');
        }

        private void AddText(string source, int start, int length)
        {
            if (hidden > 0)
            {
                return;
            }

            // Decoded before whitespace is collapsed, so "&#10;" counts as whitespace like a
            // written line break. A decoded '<' is plain text, because Run has already split the
            // source at its tags.
            var decoded = Decode(source, start, length);
            var bold = false;
            string? link = null;
            for (var i = open.Count - 1; i >= 0; i--)
            {
                bold |= open[i] is "b" or "strong" or "th";
                // Going from the innermost element outwards, the first non-null link wins, while
                // one bold element at any depth is enough.
                link ??= links[i];
            }

            var from = text.Length;
            foreach (var c in decoded)
            {
                if (c is ' ' or '\t' or '\n' or '\r' or '\f')
                {
                    // Looks at the text gathered so far, not just this piece, so whitespace on
                    // both sides of a tag gives one space and a block never starts with one. The
                    // no-break space is not in the list above and is kept.
                    if (text.Length > 0 && text[^1] is not (' ' or '\n'))
                    {
                        text.Append(' ');
                    }
                }
                else if (!char.IsControl(c))
                {
                    if (shownChars >= MAX_TEXT_CHARS)
                    {
                        IsCut = true;
                        break;
                    }

                    text.Append(c);
                    shownChars++;
                }
            }

            // Plain text gets no span. After a cut, the part that fitted still gets its own.
            if ((bold || link != null) && text.Length > from)
            {
                AddSpan(from, text.Length - from, bold, link);
            }
        }

        private void AddSpan(int start, int length, bool bold, string? link)
        {
            if (spans.Count > 0)
            {
                var last = spans[^1];
                // Text split by tags but styled alike is joined: "<b>a</b><strong>b</strong>"
                // gives (0, 1) and then (1, 1), stored as one span (0, 2).
                if (last.IsBold == bold && last.Link == link && last.Start + last.Length == start)
                {
                    spans[^1] = last with { Length = last.Length + length };
                    return;
                }
            }

            spans.Add(new PageSpan(start, length, bold, link));
        }

        private void TrimTrailingSpace()
        {
            while (text.Length > 0 && text[^1] == ' ')
            {
                text.Length--;
            }

            // Spans are cut to the new length at once, so none reaches past the text: with "ab "
            // and a bold span (0, 3), the text becomes "ab" and the span (0, 2).
            ClipSpans(text.Length);
        }

        private void Flush()
        {
            TrimTrailingSpace();
            // Spaces and breaks can alternate at the end, so spaces are trimmed again after each
            // break removed.
            while (text.Length > 0 && text[^1] == '\n')
            {
                text.Length--;
                TrimTrailingSpace();
            }

            if (text.Length > 0 || isItemPending && marker.Length > 0)
            {
                if (blocks.Count >= MAX_BLOCKS)
                {
                    // The block that does not fit is dropped, and Run stops at its next turn.
                    IsCut = true;
                }
                else
                {
                    var content = text.ToString();
                    var leading = 0;
                    while (leading < content.Length && content[leading] == ' ')
                    {
                        leading++;
                    }

                    blocks.Add(new PageBlock(kind, level, marker, content[leading..], Shift(leading)));
                }
            }

            text.Clear();
            spans.Clear();
            isItemPending = false;

            // What follows an item's end without a new item is plain text of the list, unmarked.
            marker = "";
            // A heading ends with its own block, while Paragraph and ListItem stay in force for
            // what follows. Without this, plain text after "</h2>" would become a heading too.
            if (kind == PageBlockKind.Heading)
            {
                kind = ItemOrParagraph();
                level = kind == PageBlockKind.ListItem ? Math.Min(lists.Count, MAX_LIST_DEPTH) : 0;
            }
        }

        private PageSpan[] Shift(int leading)
        {
            var shifted = new List<PageSpan>(spans.Count);
            foreach (var span in spans)
            {
                // Start is held at 0 when the removed part reaches into the span: with leading 2,
                // a span (1, 4) ends at 3 and becomes (0, 3). One lying wholly in the removed part
                // is left out.
                var start = Math.Max(0, span.Start - leading);
                var end = span.Start + span.Length - leading;
                if (end > start)
                {
                    shifted.Add(span with { Start = start, Length = end - start });
                }
            }

            return shifted.ToArray();
        }

        private void ClipSpans(int length)
        {
            // Goes backwards because entries are removed on the way.
            for (var i = spans.Count - 1; i >= 0; i--)
            {
                var span = spans[i];
                if (span.Start >= length)
                {
                    spans.RemoveAt(i);
                }
                else if (span.Start + span.Length > length)
                {
                    spans[i] = span with { Length = length - span.Start };
                }
            }
        }

        /// <summary>
        /// Returns the decoded, trimmed value of the first attribute with this name, in any letter
        /// case. Null means the attribute is absent or has no '='; href="" gives an empty string
        /// instead.
        /// </summary>
        private static string? ReadAttribute(ReadOnlySpan<char> attributes, string name)
        {
            var i = 0;
            while (i < attributes.Length)
            {
                while (i < attributes.Length && (char.IsWhiteSpace(attributes[i]) || attributes[i] == '/'))
                {
                    i++;
                }

                var nameStart = i;
                while (i < attributes.Length && !char.IsWhiteSpace(attributes[i]) && attributes[i] is not ('=' or '/'))
                {
                    i++;
                }

                var attribute = attributes[nameStart..i];
                while (i < attributes.Length && char.IsWhiteSpace(attributes[i]))
                {
                    i++;
                }

                if (i >= attributes.Length || attributes[i] != '=')
                {
                    // Nothing was read on this turn, so one step is forced to keep the loop from
                    // standing still.
                    if (i == nameStart)
                    {
                        i++;
                    }

                    continue;
                }

                i++;
                while (i < attributes.Length && char.IsWhiteSpace(attributes[i]))
                {
                    i++;
                }

                ReadOnlySpan<char> value;
                if (i < attributes.Length && attributes[i] is '"' or '\'')
                {
                    var quote = attributes[i];
                    var close = attributes[(i + 1)..].IndexOf(quote);
                    // Without a closing quote the value runs to the end of the tag's attributes.
                    var end = close < 0 ? attributes.Length : i + 1 + close;
                    value = attributes[(i + 1)..end];
                    i = Math.Min(attributes.Length, end + 1);
                }
                else
                {
                    var valueStart = i;
                    while (i < attributes.Length && !char.IsWhiteSpace(attributes[i]))
                    {
                        i++;
                    }

                    value = attributes[valueStart..i];
                }

                if (attribute.Equals(name, StringComparison.OrdinalIgnoreCase))
                {
                    return Decode(value.ToString(), 0, value.Length).Trim();
                }
            }

            return null;
        }

        private static string Collapse(string s)
        {
            var b = new StringBuilder(s.Length);
            foreach (var c in s)
            {
                // Leaves no leading space and at most one at the end, which the callers trim.
                if (char.IsWhiteSpace(c) && c != '\u00A0')
                {
                    if (b.Length > 0 && b[^1] != ' ')
                    {
                        b.Append(' ');
                    }
                }
                else if (!char.IsControl(c))
                {
                    b.Append(c);
                }
            }

            return b.ToString();
        }

        /// <summary>Character references of the text turned into characters; unknown ones stay as written.</summary>
        private static string Decode(string source, int start, int length)
        {
            var amp = source.IndexOf('&', start, length);
            if (amp < 0)
            {
                return source.Substring(start, length);
            }

            var end = start + length;
            var b = new StringBuilder(length);
            var i = start;
            while (i < end)
            {
                var c = source[i];
                if (c != '&')
                {
                    b.Append(c);
                    i++;
                    continue;
                }

                // The ';' must come within 12 characters of the '&' and inside the given range, so
                // a bare '&' in running text does not pair with a distant semicolon.
                var semi = source.IndexOf(';', i + 1, Math.Min(end - i - 1, 12));
                if (semi < 0)
                {
                    b.Append(c);
                    i++;
                    continue;
                }

                var name = source.AsSpan(i + 1, semi - i - 1);
                if (name.Length > 1 && name[0] == '#')
                {
                    var hex = name[1] is 'x' or 'X';
                    var digits = hex ? name[2..] : name[1..];
                    // "&#65;" and "&#x41;" both parse to 65 and give "A". Digits too large for an
                    // int fail to parse, and the reference then stays as written.
                    if (digits.Length > 0 && int.TryParse(digits, hex ? NumberStyles.AllowHexSpecifier : NumberStyles.None, CultureInfo.InvariantCulture, out var cp))
                    {
                        // ConvertFromUtf32 throws on surrogates and on values past 0x10FFFF, so
                        // these become U+FFFD, as does 0.
                        var valid = cp is > 0 and <= 0x10FFFF && cp is not (>= 0xD800 and <= 0xDFFF);
                        b.Append(valid ? char.ConvertFromUtf32(cp) : "\uFFFD");
                        // Goes on after the ';', so the output is not decoded twice: "&amp;lt;"
                        // gives "&lt;".
                        i = semi + 1;
                        continue;
                    }
                }
                else if (ENTITIES.TryGetValue(name.ToString(), out var value))
                {
                    b.Append(value);
                    i = semi + 1;
                    continue;
                }

                // Only the '&' is copied, so a reference that starts before the same ';' is still
                // found: "&x&amp;" gives "&x&".
                b.Append(c);
                i++;
            }

            return b.ToString();
        }
    }
}
