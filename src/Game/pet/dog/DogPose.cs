using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Pet.Dog;

/// <summary>
/// Turns the named bools of the dog's animation controller into poses of its parts. Each behaviour is a layer in a
/// file of its own (<c>DogPose.Sleep.cs</c>, …) that eases in while its bool is true and adds its moves and turns
/// of the parts. The pose rig comes last: with its weight it holds the head on its aim (the head's built rotation),
/// so an awake dog keeps looking out whatever the layers do to its head, and at weight 0 the layers' head shows alone.
/// The gaze moves that aim and the mouth the jaw's base (<c>DogPose.Gaze.cs</c>). With every layer out and the head
/// and jaw at rest the parts are not touched, so the dog stands exactly as built.
/// </summary>
public sealed partial class DogPose : Component
{
    internal AnimationController _animator = null!;
    internal PoseRig _rig = null!;
    internal DogPart _body = null!, _collar = null!, _head = null!, _jaw = null!, _earLeft = null!, _earRight = null!, _tail = null!;
    /// <summary>Front left, front right, hind left, hind right.</summary>
    internal DogPart[] _legs = [];
    /// <summary>Both eyelids on one pivot at the top of the eyes: hidden while the eyes are open, grown down to shut them.</summary>
    internal MeshRenderer _eyelids = null!;

    private DogPart[] _parts = [];
    private PoseLayer[] _layers = [];
    private float _eyesShut;
    private bool _posed;

    protected override void OnStart()
    {
        _parts = [_body, _collar, _head, _jaw, _earLeft, _earRight, _tail, .. _legs];
        // One line for each behaviour file.
        _layers = [SleepLayer(), DanceLayer(), DeathLayer(), JumpLayer(), ListenLayer(), TalkLayer()];
        _headAim = _head.RestRotation;
    }

    protected override void OnLateUpdate()
    {
        bool takenOver = false;
        for (int i = 0; i < _layers.Length; i++)
            takenOver |= _layers[i].TakesOver && IsOn(_layers[i]);
        bool layered = false;
        for (int i = 0; i < _layers.Length; i++)
        {
            var layer = _layers[i];
            layer.Advance(IsOn(layer) && (layer.TakesOver || !takenOver), Time.DeltaTime);
            layered |= layer.Amount > 0f;
        }
        bool moving = layered || Steered();
        // Once back at rest the parts keep what they were last given, which is their built pose.
        if (!moving && !_posed) return;
        _posed = moving;

        for (int i = 0; i < _parts.Length; i++) _parts[i].Clear();
        _eyesShut = 0f;
        for (int i = 0; i < _layers.Length; i++)
            if (_layers[i].Amount > 0f) _layers[i].Pose();

        for (int i = 0; i < _parts.Length; i++)
            if (_parts[i] != _head) _parts[i].Write(_parts[i].Rotation);
        _head.Write(Quaternion.Slerp(_head.Rotation, _headAim, _rig.Weight));
        ShowEyelids();
    }

    private bool IsOn(PoseLayer layer) => _animator.ControllerEnabled && _animator.GetBool(layer.Parameter);

    /// <summary>Shuts the eyes this far (0 open, 1 shut); the most any layer asks for wins.</summary>
    private void ShutEyes(float amount) => _eyesShut = MathF.Max(_eyesShut, amount);

    private void ShowEyelids()
    {
        _eyelids.RendererEnabled = _eyesShut > 0.01f;
        _eyelids.Transform.LocalScale = new Vector3(1f, _eyesShut, 1f);
    }
}
