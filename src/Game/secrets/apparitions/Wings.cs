using System.Collections;
using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Secrets.Apparitions;

/// <summary>
/// The dog's wings: white wings with a halo and an angelic sound ("Angel"), and red wings with a scary head and a scary
/// sound every 30 s ("ScaryHead"), each grown or shrunk over a second and stored, so they come back at the next start
/// (the red ones first). <see cref="IgnoreDeath"/> lets the dog survive one poisoning; it lives as long as the game runs.
/// </summary>
public sealed class Wings : Component
{
    public const string AngelKey = "Angel";
    public const string ScaryHeadKey = "ScaryHead";
    private const float GrowSeconds = 1f, ScarySoundEvery = 30f;

    public static Wings? Instance { get; internal set; }

    /// <summary>The next poison food is survived; set by the red wings and the scary eyes, used up by one poisoning.</summary>
    public static bool IgnoreDeath;

    internal SceneObject _wingsWhite = null!;
    internal SceneObject _wingsRed = null!;
    internal SceneObject _nimb = null!;
    internal SceneObject _scaryHead = null!;
    internal AudioClip[] _wingsWhiteSounds = [];
    internal AudioClip[] _scarySounds = [];
    internal AudioPlayer _audioSource = null!;
    private readonly Dictionary<SceneObject, Vector3> _normalSizes = new();
    private readonly HashSet<SceneObject> _shrinking = new();
    private readonly WaitSeconds _scaryWait = new(ScarySoundEvery);
    private Routine? _scaryRoutine;

    /// <summary>The poison food asks: true when a poisoning was to be survived, and that protection is now used up.</summary>
    public static bool UseDeathProtection()
    {
        if (!IgnoreDeath) return false;
        IgnoreDeath = false;
        return true;
    }

    public void ShowWhiteWings()
    {
        ShowObject(_wingsWhite);
        ShowObject(_nimb);
        World.Store.SetInt(AngelKey, 1);
        Play(_wingsWhiteSounds);
    }

    /// <summary>Red wings already on (and not on their way out) are left alone, and protect no second time.</summary>
    public void ShowRedWings()
    {
        if (IsShown(_wingsRed)) return;
        IgnoreDeath = true;
        ShowObject(_wingsRed);
        ShowObject(_scaryHead);
        World.Store.SetInt(ScaryHeadKey, 1);
        StartScarySounds();
    }

    public void HideWhiteWings()
    {
        HideObject(_wingsWhite);
        HideObject(_nimb);
        World.Store.SetInt(AngelKey, 0);
    }

    public void HideRedWings()
    {
        HideObject(_wingsRed);
        HideObject(_scaryHead);
        World.Store.SetInt(ScaryHeadKey, 0);
        StopRoutine(_scaryRoutine);
        _scaryRoutine = null;
    }

    /// <summary>Grows the object from nothing to its normal size; a shrink still running is dropped first.</summary>
    public void ShowObject(SceneObject obj)
    {
        World.Tweens.KillAll(obj);
        _shrinking.Remove(obj);
        obj.Transform.LocalScale = Vector3.Zero;
        obj.SetActive(true);
        obj.Transform.ScaleTo(NormalSize(obj), GrowSeconds).SetEase(Ease.OutBack);
    }

    /// <summary>Shrinks the object to nothing and then switches it off; a grow still running is dropped first.</summary>
    public void HideObject(SceneObject obj)
    {
        World.Tweens.KillAll(obj);
        _shrinking.Add(obj);
        obj.Transform.ScaleTo(0f, GrowSeconds).SetEase(Ease.InQuad).OnComplete(() =>
        {
            _shrinking.Remove(obj);
            obj.SetActive(false);
        });
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var o in (SceneObject[])[_wingsWhite, _wingsRed, _nimb, _scaryHead]) _normalSizes[o] = o.Transform.LocalScale;
    }

    protected override void OnStart()
    {
        var store = World.Store;
        if (store.GetInt(ScaryHeadKey) == 1)
        {
            _wingsRed.SetActive(true);
            _scaryHead.SetActive(true);
            StartScarySounds();
        }
        else if (store.GetInt(AngelKey) == 1)
        {
            _wingsWhite.SetActive(true);
            _nimb.SetActive(true);
        }
    }

    protected override void OnRemoved()
    {
        if (Instance == this) Instance = null;
    }

    private bool IsShown(SceneObject obj) => obj.ActiveSelf && !_shrinking.Contains(obj);

    private Vector3 NormalSize(SceneObject obj) => _normalSizes[obj];

    private void StartScarySounds()
    {
        StopRoutine(_scaryRoutine);
        _scaryRoutine = StartRoutine(ScarySounds());
    }

    private IEnumerator ScarySounds()
    {
        while (true)
        {
            yield return _scaryWait;
            Play(_scarySounds);
        }
    }

    private void Play(AudioClip[] clips)
    {
        if (clips.Length == 0) return;
        _audioSource.Clip = clips[World.Random.Range(0, clips.Length)];
        _audioSource.Play();
    }
}
