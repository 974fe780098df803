/*
 * Pins down the script text format: which fields a command fills, and how a bad line is reported.
 * Each test passes text straight to ScriptParser.Parse, so no script file or window is involved.
 * The name given as first argument matters just as the prefix of error messages.
 */
using System.Numerics;
using PawHouse.Desktop.Scripting;
using PawHouse.Engine;

namespace PawHouse.Desktop.Tests.Scripting;

public sealed class ScriptParserTests
{
    [Fact]
    public void Every_command_reads_into_its_fields_with_comments_blank_lines_and_quotes()
    {
        var commands = ScriptParser.Parse("s.txt", """
            # warm up
            wait 0.5   # half a second
            frames 3

            drag 1 2 3.5 4 0.25
            drag-ui "Food Item" Dog 1
            click-ui PauseResume
            key escape
            key-down LEFT
            screenshot "out dir/shot.png"
            quit
            """);

        Assert.Equal(
            [ScriptOp.Wait, ScriptOp.Frames, ScriptOp.Drag, ScriptOp.DragUi, ScriptOp.ClickUi, ScriptOp.Key, ScriptOp.KeyDown, ScriptOp.Screenshot, ScriptOp.Quit],
            commands.Select(c => c.Op));
        // Comment and blank lines yield no command but still count: eleven lines give nine
        // commands, and 1 and 4 are missing here.
        Assert.Equal([2, 3, 5, 6, 7, 8, 9, 10, 11], commands.Select(c => c.Line));
        Assert.Equal(0.5f, commands[0].Seconds);
        Assert.Equal(3, commands[1].Count);
        Assert.Equal((new Vector2(1, 2), new Vector2(3.5f, 4), 0.25f), (commands[2].From, commands[2].To, commands[2].Seconds));
        // Quotes hold a name with a space together and are not part of the value.
        Assert.Equal(("Food Item", "Dog", 1f), (commands[3].Name, commands[3].ToName, commands[3].Seconds));
        // Key names are read in any case, as escape and LEFT show, whereas the command Wait is
        // refused below.
        Assert.Equal(Key.Escape, commands[5].Key);
        Assert.Equal(Key.Left, commands[6].Key);
        Assert.Equal("out dir/shot.png", commands[7].Name);
    }

    [Theory]
    [InlineData("jump 3", "s.txt:1: unknown command 'jump'")]
    [InlineData("wait", "s.txt:1: 'wait' needs S")]
    [InlineData("wait -1", "s.txt:1: '-1' is not a duration")]
    [InlineData("wait 1,5", "s.txt:1: '1,5' is not a number")]
    [InlineData("frames 2.5", "s.txt:1: '2.5' is not a frame count")]
    [InlineData("move 1 2 3", "s.txt:1: 'move' needs X Y")]
    [InlineData("press 1 NaN", "s.txt:1: 'NaN' is not a number")]
    [InlineData("drag 1 2 3 4", "s.txt:1: 'drag' needs X1 Y1 X2 Y2 S")]
    [InlineData("key JUMP", "s.txt:1: unknown key 'JUMP'")]
    [InlineData("key 3", "s.txt:1: unknown key '3'")]
    [InlineData("quit now", "s.txt:1: 'quit' takes nothing after it")]
    [InlineData("click-ui \"Food", "s.txt:1: a quote is not closed")]
    [InlineData("Wait 1", "s.txt:1: unknown command 'Wait'")]
    public void A_bad_line_is_named_with_what_is_wrong(string line, string message)
    {
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse("s.txt", line));
        Assert.StartsWith(message, e.Message);
    }

    [Fact]
    public void The_line_number_counts_every_line_of_the_file()
    {
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse("s.txt", "wait 1\r\n\r\n# x\r\nfly\r\n"));
        Assert.StartsWith("s.txt:4:", e.Message);
    }
}
