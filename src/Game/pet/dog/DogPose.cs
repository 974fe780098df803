using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Pet.Dog;

/// <summary>
/// Turns the named bools of the dog's animation controller into poses of its parts. Each behaviour is a layer in a
/// file of its own (<c>DogPose.Sleep.cs</c>, …) that eases in while its bool is true and adds its moves and turns
/// of the parts. The pose rig comes last: with its weight it holds the head on its aim (the head's built rotation),
/// so an awake dog keeps looking out whatever the layers do to its head, and at weight 0 the layers' head shows alone.
/// The gaze moves that aim and the mouth the jaw's base (<c>DogPose.Gaze.cs</c>); the lively layers nod the head on
/// top of the aim (a glance round the room, a sneeze), so they blend with the gaze rather than fight it. With every
/// layer out and the head and jaw at rest the parts are not touched, so the dog stands exactly as built.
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
    /// <summary>The tongue that comes out of the mouth for a lick or a pant; hidden while it is in.</summary>
    internal MeshRenderer? _tongue;

    private DogPart[] _parts = [];
    private PoseLayer[] _layers = [];
    private float _eyesShut, _tongueOut, _tongueLift;
    private Vector3 _nod;
    private bool _posed;

    protected override void OnStart()
    {
        _parts = [_body, _collar, _head, _jaw, _earLeft, _earRight, _tail, .. _legs];
        // One line for each behaviour file.
        _layers = [SleepLayer(), DanceLayer(), DeathLayer(), JumpLayer(), ListenLayer(), TalkLayer(), IdleLayer(), PokeLayer(),
            SneezeLayer(), EnjoyLayer(), ChewLayer(), SmellFoodLayer()];
        _headAim = _head.RestRotation;
    }

    /// <summary>
    /// Plays the one-off behaviour of <paramref name="parameter"/> (a poke, a sneeze, a meal) for
    /// <paramref name="seconds"/>: its bool is on that long, and a second call starts it again from the top.
    /// </summary>
    public void Play(string parameter, float seconds)
    {
        for (int i = 0; i < _layers.Length; i++)
        {
            if (_layers[i].Parameter != parameter) continue;
            _layers[i].Restart();
            _layers[i].PlaysUntil = Time.Time + seconds;
        }
        _animator.SetBool(parameter, true);
    }

    protected override void OnLateUpdate()
    {
        EndOneOffs();
        bool takenOver = false, busy = false;
        for (int i = 0; i < _layers.Length; i++)
        {
            if (!IsOn(_layers[i])) continue;
            takenOver |= _layers[i].Role == LayerRole.Everything;
            busy |= _layers[i].Role == LayerRole.Body;
        }
        bool layered = false;
        for (int i = 0; i < _layers.Length; i++)
        {
            var layer = _layers[i];
            bool allowed = layer.Role switch
            {
                LayerRole.Everything => true,
                LayerRole.Lively => !takenOver && !busy,
                _ => !takenOver,
            };
            layer.Advance(IsOn(layer) && allowed, Time.DeltaTime);
            layered |= layer.Amount > 0f;
        }
        AdvanceGlance(Time.DeltaTime);
        bool moving = layered || Steered();
        // Once back at rest the parts keep what they were last given, which is their built pose.
        if (!moving && !_posed) return;
        _posed = moving;

        for (int i = 0; i < _parts.Length; i++) _parts[i].Clear();
        _eyesShut = _tongueOut = _tongueLift = 0f;
        _nod = Vector3.Zero;
        for (int i = 0; i < _layers.Length; i++)
            if (_layers[i].Amount > 0f) _layers[i].Pose();

        for (int i = 0; i < _parts.Length; i++)
            if (_parts[i] != _head) _parts[i].Write(_parts[i].Rotation);
        var aim = _nod == Vector3.Zero ? _headAim : Quaternion.Concatenate(_headAim, Rotations.FromEulerDegrees(_nod));
        _head.Write(Quaternion.Slerp(_head.Rotation, aim, _rig.Weight));
        ShowEyelids();
        ShowTongue();
    }

    private void EndOneOffs()
    {
        for (int i = 0; i < _layers.Length; i++)
        {
            var layer = _layers[i];
            if (layer.PlaysUntil <= 0 || Time.Time < layer.PlaysUntil) continue;
            layer.PlaysUntil = 0;
            _animator.SetBool(layer.Parameter, false);
        }
    }

    private bool IsOn(PoseLayer layer) => _animator.ControllerEnabled && _animator.GetBool(layer.Parameter);

    /// <summary>Shuts the eyes this far (0 open, 1 shut); the most any layer asks for wins.</summary>
    private void ShutEyes(float amount) => _eyesShut = MathF.Max(_eyesShut, amount);

    /// <summary>Turns the head on top of where it aims, degrees about its parent's axes, so it blends with the gaze.</summary>
    private void Nod(Vector3 degrees, float amount) => _nod += degrees * amount;

    /// <summary>Puts the tongue out this far (0 in, 1 out), lifted this far (1 up over the nose); the most wins.</summary>
    private void PutOutTongue(float amount, float lift)
    {
        if (amount < _tongueOut) return;
        _tongueOut = amount;
        _tongueLift = lift;
    }

    private void ShowEyelids()
    {
        _eyelids.RendererEnabled = _eyesShut > 0.01f;
        _eyelids.Transform.LocalScale = new Vector3(1f, _eyesShut, 1f);
    }

    private void ShowTongue()
    {
        if (_tongue is null) return;
        _tongue.RendererEnabled = _tongueOut > 0.01f;
        _tongue.Transform.LocalScale = new Vector3(1f, 1f, _tongueOut);
        _tongue.Transform.LocalRotation = Rotations.FromEulerDegrees(new Vector3(-DogTongue.LickDegrees * _tongueLift, 0, 0));
    }
}
