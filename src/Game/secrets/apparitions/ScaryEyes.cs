using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Secrets.Apparitions;

/// <summary>
/// The scary eyes: pairs of eyes in the room open one after another, in a fresh random order each time, while the
/// camera shakes for the whole sequence; they stay open until the next run. Each run also lets the dog survive one
/// poisoning.
/// </summary>
public sealed class ScaryEyes : Secret
{
    private const int ShakeVibrato = 10;

    internal List<Transform> _eyes = new();
    internal float _appearTime = 0.5f;
    internal float _shakeStrenght = 3f;
    internal Transform _camera = null!;
    internal readonly Dictionary<Transform, Vector3> _startScales = new();
    private Tween? _shake;
    private int i;

    /// <summary>How long a whole run takes: every eye's growing, one after another, and the camera's shake.</summary>
    public float RunSeconds => _appearTime * _eyes.Count;

    public override void Execute() => ShowEyes();

    public void ShowEyes()
    {
        Wings.IgnoreDeath = true;
        // An earlier run still on its way stops where it is: its growing eye would otherwise go on to the next one.
        foreach (var eye in _eyes)
        {
            World.Tweens.KillAll(eye.Owner);
            eye.LocalScale = Vector3.Zero;
        }
        ShuffleList.Shuffle(_eyes, World.Random);
        i = 0;
        GrowEye();
        // A shake still running ends back at rest first, so the new one shakes about the camera's own rotation.
        _shake?.Complete();
        _shake = _camera.ShakeRotation(RunSeconds, new Vector3(_shakeStrenght), ShakeVibrato);
    }

    protected override void OnStart()
    {
        foreach (var eye in _eyes)
        {
            _startScales[eye] = eye.LocalScale;
            eye.LocalScale = Vector3.Zero;
            eye.Owner.SetActive(true);
        }
    }

    private void GrowEye()
    {
        var eye = _eyes[i];
        eye.ScaleTo(_startScales[eye], _appearTime).SetEase(Ease.OutBack).OnComplete(NextEye);
    }

    private void NextEye()
    {
        i++;
        if (i < _eyes.Count) GrowEye();
    }
}
