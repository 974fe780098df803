using System.Globalization;

namespace PawHouse.TestSupport.Autoplay;

/// <summary>The input script of a game played in this process: a line for each press, "frames N" for the frames between.</summary>
public sealed class ScriptWriter
{
    private readonly List<string> _lines = new();
    private int _idleFrames;

    /// <summary>The script so far, one command a line.</summary>
    public string Text => string.Join('\n', Lines()) + "\n";

    /// <summary>A frame with no input.</summary>
    public void Idle() => _idleFrames++;

    /// <summary>A command after the frames so far: a press, or one that takes no frame (dump, screenshot, quit).</summary>
    public void Line(string line)
    {
        if (_idleFrames > 0) _lines.Add(Frames());
        _idleFrames = 0;
        _lines.Add(line);
    }

    private IEnumerable<string> Lines() => _idleFrames > 0 ? _lines.Append(Frames()) : _lines;

    private string Frames() => string.Create(CultureInfo.InvariantCulture, $"frames {_idleFrames}");
}
