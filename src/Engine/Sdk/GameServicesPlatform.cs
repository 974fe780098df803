using System.Globalization;
using System.Text.Json;

namespace PawHouse.Engine;

/// <summary>
/// Our own game-services platform in place of an outside one. The player's profile is a folder on this machine:
/// signing in succeeds when the folder takes a file. Once signed in, each leaderboard keeps the best score posted
/// to it, in the profile, as a platform keeps it on its servers. The leaderboards screen is the one the game hands
/// over in <see cref="LeaderboardScreen"/>; the platform shows it once it is activated as the leaderboard platform.
/// Everything runs on the main thread and answers at once.
/// </summary>
public sealed class GameServicesPlatform
{
    public const string ScoresFileName = "leaderboards.json";

    private readonly string? _profile;
    private readonly GameLog _log;
    private readonly Dictionary<string, long> _best = new(StringComparer.Ordinal);
    private bool _scoresLoaded, _writeFailed;

    /// <param name="profileFolder">The profile; null keeps it in memory (tests), where every sign-in succeeds.</param>
    public GameServicesPlatform(string? profileFolder, GameLog log)
    {
        _profile = profileFolder is null ? null : Path.GetFullPath(profileFolder);
        _log = log;
    }

    public bool IsActivated { get; private set; }
    public bool IsSignedIn { get; private set; }
    /// <summary>Shows the leaderboards screen; the game sets it while it has one.</summary>
    public Action? LeaderboardScreen { get; set; }

    private string? ScoresPath => _profile is null ? null : Path.Combine(_profile, ScoresFileName);

    /// <summary>Makes this the leaderboard platform of the game.</summary>
    public void Activate() => IsActivated = true;

    /// <summary>Signs the player in and answers with the outcome: true when the profile folder can be written.</summary>
    public void Authenticate(Action<bool> answer)
    {
        IsSignedIn = ProfileWritable();
        if (IsSignedIn) LoadScores();
        answer(IsSignedIn);
    }

    /// <summary>Posts a score; the board keeps it when it beats the best. False when nobody is signed in.</summary>
    public bool ReportScore(string board, long score)
    {
        if (!IsSignedIn) return false;
        if (_best.TryGetValue(board, out long best) && best >= score) return true;
        _best[board] = score;
        SaveScores();
        return true;
    }

    /// <summary>The best score posted to a board; null before any, or when nobody is signed in.</summary>
    public long? BestScore(string board) => IsSignedIn && _best.TryGetValue(board, out long best) ? best : null;

    /// <summary>Shows the leaderboards screen; before activation there is none to show.</summary>
    public void ShowLeaderboardUI()
    {
        if (!IsActivated) { _log.Info("Leaderboards: the game services are not activated"); return; }
        LeaderboardScreen?.Invoke();
    }

    private bool ProfileWritable()
    {
        if (_profile is null) return true;
        try
        {
            Directory.CreateDirectory(_profile);
            var probe = Path.Combine(_profile, $".probe-{Environment.ProcessId}");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    private void LoadScores()
    {
        if (_scoresLoaded || ScoresPath is not { } path) return;
        _scoresLoaded = true;
        if (!File.Exists(path)) return;
        try
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, long>>(File.ReadAllText(path));
            foreach (var (board, best) in stored ?? []) _best[board] = best;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // Kept aside rather than overwritten: the next best score starts a fresh file.
            string aside = path + ".corrupt-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            _log.Warning($"The leaderboard scores in {path} could not be read ({e.Message}); kept as {aside}");
            _best.Clear();
            try { File.Move(path, aside, overwrite: true); }
            catch (Exception io) when (io is IOException or UnauthorizedAccessException) { }
        }
    }

    private void SaveScores()
    {
        if (ScoresPath is not { } path) return;
        try
        {
            // Written beside and moved over, so a crash mid-write leaves the old file whole.
            string next = path + ".new";
            File.WriteAllText(next, JsonSerializer.Serialize(_best));
            File.Move(next, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!_writeFailed) _log.Warning($"The leaderboard scores could not be written to {path}: {e.Message}");
            _writeFailed = true;
        }
    }
}
