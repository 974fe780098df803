namespace PawHouse.Engine;

/// <summary>
/// Saves the world's store as the frames go: a commit at the end of every frame, a checkpoint at every scene change and
/// every few seconds (so the main file alone is never far behind), and calm handling of a store that cannot write. A
/// failing store is one line when saving stops and one when it works again, is retried at a gentle pace, and never
/// throws into the frame; the changes wait in memory for the commit that works.
/// </summary>
public sealed class SaveKeeper
{
    /// <summary>Seconds between tries while the store cannot write.</summary>
    public const double RetrySeconds = 2.0;
    /// <summary>Seconds another program may hold the store before saving counts as stopped.</summary>
    public const double BusySeconds = 3.0;
    /// <summary>Seconds of play between checkpoints.</summary>
    public const double CheckpointSeconds = 3.0;

    private readonly ISettingsStore _store;
    private readonly GameLog _log;
    private double _nextTry, _nextCheckpoint = CheckpointSeconds, _busySince = -1;
    private bool _failing, _checkpointDue, _toldAtExit;

    public SaveKeeper(ISettingsStore store, GameLog log)
    {
        _store = store;
        _log = log;
    }

    /// <summary>False while the player's progress is not reaching a file: a store kept in memory, or commits failing.</summary>
    public bool ProgressSaved => _store.Durable && !_failing;

    /// <summary>Asks for a checkpoint after the next commit.</summary>
    public void SceneChanged() => _checkpointDue = true;

    /// <summary>The end of a frame at <paramref name="now"/> seconds of unscaled time.</summary>
    public void EndOfFrame(double now)
    {
        if (_failing && now < _nextTry) return;
        if (!TryCommit(now)) return;
        if (!_checkpointDue && now < _nextCheckpoint) return;
        _checkpointDue = false;
        _nextCheckpoint = now + CheckpointSeconds;
        try { _store.Checkpoint(); }
        catch (IOException) { } // the journal still holds it all; the next checkpoint goes on from there
    }

    /// <summary>The last commit of a run; a failure is told, never thrown (what was committed before is intact).</summary>
    public void Shutdown()
    {
        try
        {
            _store.Commit();
            if (_failing) _log.Info("Saving works again: the last changes were saved at exit.");
        }
        catch (IOException e)
        {
            if (_toldAtExit) return;
            _toldAtExit = true;
            _log.Error($"The last changes could not be saved at exit ({e.Message}); the saved game keeps what was saved before.");
        }
    }

    private bool TryCommit(double now)
    {
        try
        {
            _store.Commit();
            _busySince = -1;
            if (_failing)
            {
                _failing = false;
                _log.Warning("Saving works again: all progress is saved.");
            }
            return true;
        }
        catch (StoreBusyException e)
        {
            // Someone else's transaction is usually over in a moment: try again next frame, and only then call it stopped.
            if (_busySince < 0) _busySince = now;
            if (!_failing && now - _busySince >= BusySeconds) Stopped(e, now);
            else if (_failing) _nextTry = now + RetrySeconds;
            return false;
        }
        catch (IOException e)
        {
            if (!_failing) Stopped(e, now);
            else _nextTry = now + RetrySeconds;
            return false;
        }
    }

    private void Stopped(IOException e, double now)
    {
        _failing = true;
        _nextTry = now + RetrySeconds;
        _log.Error($"Saving the game failed ({e.Message}); progress is not being saved until it works again.");
    }
}
