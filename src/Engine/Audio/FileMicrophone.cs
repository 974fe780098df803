namespace PawHouse.Engine;

/// <summary>
/// A WAV file stands in for the player's voice (--mic-file): once a recording starts, the file is "spoken"
/// into it in real game time, then there is silence. A bad file fails here, at start-up.
/// </summary>
public sealed class FileMicrophone : ScriptedMicrophone
{
    public FileMicrophone(string path, GameLog log) : base(log, "File: " + Path.GetFileName(path))
    {
        FeedWav(path);
        log.Info($"Microphone plays {path}");
    }
}
