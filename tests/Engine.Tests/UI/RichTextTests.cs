/*
 * Checks how label markup becomes runs of text, sprites and line breaks, how runs turn back into
 * plain text, and that changing a plain label allocates nothing. Describe flattens the parsed runs
 * into a compact string, so the parsing cases are simple pairs of input and expected output.
 */
using PawHouse.Engine.Tests.TestSupport;
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.UI;

/// <summary>
/// xUnit does not run the classes of one collection in parallel with each other; this class belongs
/// to one because a test below counts allocated bytes.
/// </summary>
[Collection(AllocationCounts.Name)]
public class RichTextTests
{
    /// <summary>Runs as "T:text", "T:text#RRGGBBAA" when coloured, "S:index" and "BR", joined by "|".</summary>
    private static string Describe(IReadOnlyList<RichRun> runs) => string.Join("|", runs.Select(r => r.Kind switch
    {
        RichRunKind.Text => "T:" + r.Text + (r.Color is { } c ? "#" + Hex(c) : ""),
        RichRunKind.Sprite => "S:" + r.SpriteIndex,
        _ => "BR",
    }));

    /// <summary>
    /// Rounding matters: a channel parsed from 80 is 128/255, and the product with 255 may land
    /// just under 128, which truncation would print as 7F.
    /// </summary>
    private static string Hex(Color c) =>
        string.Concat(new[] { c.R, c.G, c.B, c.A }.Select(v => ((int)MathF.Round(v * 255)).ToString("X2")));

    /// <summary>
    /// Markup that is unknown or malformed stays as literal text, a colour without alpha gets FF,
    /// and empty input gives no runs.
    /// </summary>
    [Theory]
    [InlineData("{0}<sprite index=22>", "T:{0}|S:22")]
    [InlineData("{0}\n{1}+{2}<sprite index=22>", "T:{0}|BR|T:{1}+{2}|S:22")]
    [InlineData("<sprite index=23>", "S:23")]
    [InlineData("<sprite=\"icons\" index=7>", "S:7")]
    [InlineData("<sprite index=5/>", "S:5")]
    [InlineData("a<br>b<br/>c", "T:a|BR|T:b|BR|T:c")]
    [InlineData("<color=#FF0000>hot</color> cold", "T:hot#FF0000FF|T: cold")]
    [InlineData("<color=#00FF0080>half</color>", "T:half#00FF0080")]
    [InlineData("1 < 2 and 3 > 2", "T:1 < 2 and 3 > 2")]
    [InlineData("<b>bold</b>", "T:<b>bold</b>")]
    [InlineData("<color=#GGHHII>x", "T:<color=#GGHHII>x")]
    [InlineData("<sprite index=x>", "T:<sprite index=x>")]
    [InlineData("", "")]
    public void Parses_inline_icons_line_breaks_and_colours(string text, string expected)
    {
        Assert.Equal(expected, Describe(RichText.Parse(text)));
    }

    [Fact]
    public void Plain_text_shows_icons_by_index_and_keeps_line_breaks()
    {
        var label = new UILabel { Text = "{0}\n5<sprite index=22>" };
        Assert.Equal("{0}\n5[22]", RichText.Plain(label.Runs));
        label.Text = "<color=#FFFFFF>7</color><sprite index=23>";
        Assert.Equal("7[23]", RichText.Plain(label.Runs));
    }

    [Fact]
    public void A_label_whose_plain_text_changes_in_play_is_parsed_again_without_allocating()
    {
        var label = new UILabel { Text = "12 米" };
        // The first read happens outside the measured block, so one-time costs of parsing are not
        // counted.
        _ = label.Runs;
        string[] texts = ["13 米", "140 米"];

        long bytes = AllocationCount.Of(() =>
        {
            foreach (var text in texts)
            {
                label.Text = text;
                _ = label.Runs;
            }
        });

        Assert.Equal(0, bytes);
        // The run holds the very string that was assigned, not a copy, which is how plain text
        // avoids allocating.
        Assert.Same(texts[1], Assert.Single(label.Runs).Text);
    }
}
