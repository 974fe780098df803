using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Feeding;

namespace PawHouse.Game.Pet.Dog;

/// <summary>What the dog does when the player touches it.</summary>
public enum PokeReaction { None, Giggle, Bark, Sneeze, Enjoy }

/// <summary>
/// A click or a short stroke on the dog, with nothing held, gets a reaction: poked on the body it giggles or barks
/// with a squash and a hop, poked on the nose it sneezes, stroked on the head it leans into the hand. After one
/// reaction the dog takes a moment before the next, so clicking fast never machine-guns it. Nothing is stored.
/// </summary>
public sealed class DogPoke : Component
{
    /// <summary>The longest press that still counts as a click rather than a hold, and the longest stroke.</summary>
    private const double ClickSeconds = 0.35, StrokeSeconds = 1.2;
    /// <summary>A press that travels this far (reference pixels) is a stroke, not a click.</summary>
    private const float StrokeTravel = 14f;
    /// <summary>The pause after a reaction has played before the next one may start.</summary>
    public const float CoolDownSeconds = 0.25f;
    private const float RayLength = 1000f;
    /// <summary>The nose, in the head's own space: a hit this close to it is a poke on the nose.</summary>
    private static readonly Vector3 Nose = new(0, 0.19f, 0.36f);
    private const float NoseRadius = 0.13f;

    internal AnimationController _animator = null!;
    internal DogPose _pose = null!;
    internal Transform _head = null!;
    internal int _layerMask;
    private AudioPlayer _source = null!;
    private double _pressedAt, _readyAt;
    private Vector2 _pressedWhere;
    private float _travel;
    private Spot _pressedOn;

    private enum Spot { None, Body, Nose, Head }

    /// <summary>How many times the dog has reacted (for the tests).</summary>
    public int Reactions { get; private set; }
    public PokeReaction LastReaction { get; private set; }

    protected override void OnStart() => _source = Owner.GetComponent<AudioPlayer>() ?? Owner.AddComponent<AudioPlayer>();

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (input.PointerDown)
        {
            _pressedAt = Time.Time;
            _pressedWhere = input.PointerPosition;
            _travel = 0f;
            _pressedOn = Touched();
        }
        else if (input.PointerHeld && _pressedOn != Spot.None)
            _travel = MathF.Max(_travel, Vector2.Distance(_pressedWhere, input.PointerPosition));
        if (!input.PointerUp || _pressedOn == Spot.None) return;
        var spot = _pressedOn;
        _pressedOn = Spot.None;
        double held = Time.Time - _pressedAt;
        bool stroke = _travel >= StrokeTravel;
        if (held > (stroke ? StrokeSeconds : ClickSeconds) || Time.Time < _readyAt || Touched() == Spot.None) return;
        React((spot, stroke) switch
        {
            (Spot.Head, true) => PokeReaction.Enjoy,
            (Spot.Nose, false) => PokeReaction.Sneeze,
            _ => World.Random.Value < 0.5f ? PokeReaction.Giggle : PokeReaction.Bark,
        });
    }

    /// <summary>
    /// What the pointer touches: the nose, the head or the rest of the dog; nothing while an item is held, a control
    /// is under the pointer or the dog cannot play.
    /// </summary>
    private Spot Touched()
    {
        if (ItemPicking.PickedItemType != ItemType.None || ItemPicking.HeldByKey || World.Ui.PointerOverUi) return Spot.None;
        if (!_animator.ControllerEnabled || _animator.GetBool(DogParameters.IsDied) || _animator.GetBool(DogParameters.IsSleep)) return Spot.None;
        if (Camera.Main(World) is not { } camera) return Spot.None;
        var input = World.Input;
        if (!World.Physics.RaycastFromScreen(camera, input.PointerScreenPosition, input.ScreenSize, RayLength, _layerMask, out var hit))
            return Spot.None;
        if (hit.Object.Transform != _head) return Spot.Body;
        Matrix4x4.Invert(_head.WorldMatrix, out var toHead);
        return Vector3.Distance(Vector3.Transform(hit.Point, toHead), Nose) < NoseRadius ? Spot.Nose : Spot.Head;
    }

    private void React(PokeReaction reaction)
    {
        Reactions++;
        LastReaction = reaction;
        var (parameter, seconds, clip, line) = reaction switch
        {
            PokeReaction.Sneeze => (DogParameters.Sneeze, DogPose.SneezeSeconds, DogSounds.Sneeze, "Dog: sneeze"),
            PokeReaction.Enjoy => (DogParameters.Enjoy, DogPose.EnjoySeconds, DogSounds.Content, "Dog: enjoys the stroke"),
            PokeReaction.Bark => (DogParameters.Poked, DogPose.PokeSeconds, DogSounds.Bark, "Dog: bark"),
            _ => (DogParameters.Poked, DogPose.PokeSeconds, DogSounds.Giggle, "Dog: giggle"),
        };
        _readyAt = Time.Time + seconds + CoolDownSeconds;
        _source.Clip = clip;
        _source.Play();
        _pose.Play(parameter, seconds);
        World.Log.Info(line);
    }
}
