/*
 * Checks how labels parse markup, wrap, shrink, outline and stay idle, on an engine booted without
 * a window. Label puts a TextLabel into a box of 200 by 100 under the canvas, and a test then
 * reads back glyphs, line counts, bounds or the layout version. The two rim tests build their own
 * larger boxes instead, step the host so that the text is drawn, and count captured pixels by
 * colour. UiTest owns the host and the canvas and asserts on disposal that the host logged no
 * errors.
 */
namespace Borlex.Engine.Tests;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// Text that only looks like a tag stays and is counted: "&lt;color=nope&gt;" has 12 characters
    /// and "&lt;size=&gt;" has 7, which makes the 19. A &lt;br&gt; counts as one glyph, a closing
    /// tag without an opener vanishes, and the emoji is one glyph although it takes two chars in
    /// the string.
    /// </summary>
    [Theory]
    [InlineData("<color=#6CE32C>ab</color><b>c</b>", 3)]
    [InlineData("a<br><size=50%>b</size></color>", 3)]
    [InlineData("1 < 2 > 0", 9)]
    [InlineData("<color=nope><size=>", 19)]
    [InlineData("∞ ₽ Ж 😀", 7)]
    public void Known_tags_vanish_and_everything_else_is_shown(string text, int glyphs) => Assert.Equal(glyphs, Label(text).Glyphs.Length);

    [Fact]
    public void Colour_tags_nest()
    {
        var glyphs = Label("<color=red>a<color=#00FF00>b</color>c</color>d").Glyphs.ToArray();
        // Closing the inner green brings back the red around it, and the "d" outside both tags has
        // no colour of its own, hence the null.
        Assert.Equal([Color.Red, Color.Green, Color.Red, null], glyphs.Select(glyph => glyph.Color));
    }

    // Wrapping comes first, then shrinking down to the floor; what is too long even there sticks out, for its window to mend.
    [Theory]
    [InlineData("Several short words that have to wrap", true, 40f, 3, 28f, 39f, true)]
    [InlineData("Two words", false, 40f, 1, 28f, 39f, true)]
    [InlineData("Unbreakablelongword", true, 40f, 2, 28f, 28f, true)]
    [InlineData("One line that may not wrap", false, 40f, 1, 28f, 28f, false)]
    [InlineData("Drawn small to begin with", false, 20f, 1, 20f, 20f, false)]
    public void Text_wraps_then_shrinks_but_never_under_the_floor(
        string text, bool wrap, float size, int lines, float smallest, float largest, bool fits)
    {
        var label = Label(text);
        (label.Wrap, label.ShrinkToFit, label.FontSize) = (wrap, true, size);

        // The size range tells the cases apart: 28 to 39 means that the text shrank from 40, 28 to
        // 28 that it hit the floor, and 20 to 20 that a size already under the floor is left
        // alone.
        Assert.Equal(lines, label.LineCount);
        Assert.InRange(label.DrawnFontSize, smallest, largest);
        // The box made by Label is 200 wide; the extra half unit absorbs rounding.
        Assert.Equal(fits, label.TextBounds.Width <= 200.5f);
    }

    [Fact]
    public void A_rim_added_later_widens_the_gaps_between_words_and_not_the_words()
    {
        var (words, word) = (Label("a b c"), Label("abc"));
        // Both widths are read before the outline is set, because the same labels are measured
        // again afterwards.
        var (wordsWidth, wordWidth) = (words.TextBounds.Width, word.TextBounds.Width);

        words.Outline = word.Outline = new TextOutline(Color.Black, Width: 0.1f);

        // "a b c" has two gaps, and each grows by the rim's width times the font size, so the
        // whole grows by 2 * 0.1 * FontSize.
        Assert.Equal(wordsWidth + 2 * 0.1f * words.FontSize, words.TextBounds.Width, 0.01f);
        Assert.Equal(wordWidth, word.TextBounds.Width);
    }

    // White letters are baked onto their rims, coloured ones are drawn over rims of their own: either way each keeps its colour.
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(1f, 0.8f, 0f)]
    public void Outlined_letters_and_their_rim_each_keep_their_colour(float red, float green, float blue)
    {
        var (fill, rim) = (new Color(red, green, blue), new Color(0f, 0f, 1f));
        Box(Root, 1000f, 600f).Add(new TextLabel { Text = "88", FontSize = 400f, Color = fill, Outline = new TextOutline(rim, Width: 0.1f) });
        Host.Step();

        var pixels = Host.Capture().GetPixels();
        Assert.True(pixels.Count(pixel => Near(pixel, fill)) > 100, "The letters lost their colour.");
        Assert.True(pixels.Count(pixel => Near(pixel, rim)) > 100, "The rim lost its colour.");

        static bool Near(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length() < 0.05f;
    }

    // A rim wider than the room between two letters reaches into the one before: a white minus went under the rim of the digit after it.
    [Fact]
    public void Thick_rim_of_a_white_letter_never_covers_the_letter_beside_it()
    {
        // Each text is drawn alone, and its box is destroyed before the next capture so that no
        // white pixels carry over. If the rim of the "1" covered part of the minus, "-1" would
        // show fewer white pixels than "-" and "1" together; 3% is allowed for edges.
        var whites = new[] { "-", "1", "-1" }.Select(text =>
        {
            var box = Box(Root, 1000f, 600f);
            box.Add(new TextLabel { Text = text, FontSize = 400f, Outline = new TextOutline(Color.Black, Width: 0.2f, Drop: 0.14f) });
            Host.Step();
            var count = Host.Capture().GetPixels().Count(pixel => pixel.R + pixel.G + pixel.B > 2.9f);
            box.DestroyImmediate();
            return count;
        }).ToList();

        Assert.InRange(whites[2], 0.97f * (whites[0] + whites[1]), 1.03f * (whites[0] + whites[1]));
    }

    [Fact]
    public void Unchanged_label_is_not_laid_out_again_and_an_idle_canvas_allocates_nothing()
    {
        var label = Label("Idle");
        List(900f);
        var version = label.LayoutVersion;
        // These steps let the layout and first-time allocations happen before the byte count is
        // taken.
        Host.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Assigning an equal text must count as no change, or the layout version would move.
        label.Text = "Idle";
        Host.Step(5);

        // The byte count is read while the tuple is built, before the assertion can allocate
        // anything itself.
        Assert.Equal((0L, version), (GC.GetAllocatedBytesForCurrentThread() - before, label.LayoutVersion));
    }

    private TextLabel Label(string text) => Box(Root, 200f, 100f).Add(new TextLabel { Text = text });
}
