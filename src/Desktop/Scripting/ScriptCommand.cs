using System.Numerics;
using PawHouse.Desktop.Cli;
using PawHouse.Engine;

namespace PawHouse.Desktop.Scripting;

public enum ScriptOp
{
    Wait, Frames, Move, Press, Release, Click, Drag,
    ClickUi, PressUi, ReleaseUi, MoveUi, DragUi,
    Key, KeyDown, KeyUp, Screenshot, Dump, Quit,
}

/// <summary>One line of an input script, parsed. Which fields count depends on <see cref="Op"/>.</summary>
public sealed record ScriptCommand(int Line, ScriptOp Op)
{
    public Vector2 From { get; init; }
    public Vector2 To { get; init; }
    public float Seconds { get; init; }
    public int Count { get; init; }
    /// <summary>The UI object's name, or the file of a screenshot or dump.</summary>
    public string Name { get; init; } = "";
    public string ToName { get; init; } = "";
    public Key Key { get; init; }
}

/// <summary>A whole input script, checked before the game starts.</summary>
public sealed record InputScript(string FileName, IReadOnlyList<ScriptCommand> Commands)
{
    /// <summary>Reads and parses the file; a pipe, a device or a folder is refused before it is opened (it could hang the start).</summary>
    public static InputScript Load(string path)
    {
        string text;
        if (File.Exists(path) && !OutputPaths.IsRegularFile(path))
            throw new ScriptException($"{Echo.Of(path)}: the script is not a plain file (a pipe or a device?)");
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new ScriptException($"{Echo.Of(path)}: cannot read the script: {Echo.Of(e.Message)}");
        }
        return new InputScript(path, ScriptParser.Parse(path, text));
    }
}

/// <summary>A script that cannot run; the message names the file and line.</summary>
public sealed class ScriptException(string message) : Exception(message);
