using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// The endless course: stretch after stretch is laid ahead of the car, each of a shape drawn at random from those
/// that may come this far down the road (never the same twice running, nor two kickers), one without a kicker sometimes
/// laid the other way round; stretches the car has left behind are taken up and used again ahead. A laid stretch is drawn from far
/// off, and is solid (ground and valley walls) only near the car. The looks and grounds of every shape are made when
/// the scene starts, so driving on builds nothing: a stretch taken up is hidden, a ground parked far away.
/// </summary>
public sealed class DrivingCourse : Component
{
    private const float L = DrivingTrack.StretchLength;
    private const int MaxLaid = 16;

    internal Transform _car = null!;
    /// <summary>The shapes a stretch may have; the first is the start, laid once.</summary>
    internal StretchShape[] _shapes = [];
    /// <summary>For each shape, the objects that draw it (hidden while free) and the grounds that carry the car (parked while free).</summary>
    internal List<SceneObject>[] _looks = [];
    internal List<Transform>[] _grounds = [];
    /// <summary>The wall that closes the course behind the oldest solid stretch.</summary>
    internal Transform _rearWall = null!;
    /// <summary>How far ahead of the furthest point reached the course is drawn, and how far behind it stays.</summary>
    internal float _drawnAhead = 450f, _drawnBehind = 90f;
    /// <summary>How far ahead and behind it is solid.</summary>
    internal float _solidAhead = 130f, _solidBehind = 70f;
    /// <summary>Where parked grounds wait, out of everything's way.</summary>
    internal Vector3 _parking = new(10000f, -2000f, 0f);

    private readonly Laid[] _laid = new Laid[MaxLaid];
    private int _first, _count;
    private float _startX, _reached;

    /// <summary>The furthest distance down the road the car has come.</summary>
    public float Reached => _reached;
    /// <summary>Where the laid course ends.</summary>
    public float LaidEnd => _count == 0 ? -DrivingTrack.StartBehind : At(_count - 1).Start + L;
    /// <summary>The stretches laid now, nearest first.</summary>
    public int LaidCount => _count;

    protected override void OnStart()
    {
        _startX = _car.Position.X;
        for (int s = 0; s < _grounds.Length; s++)
            for (int i = 0; i < _grounds[s].Count; i++) Park(_grounds[s][i], s * 8 + i);
        Follow();
    }

    protected override void OnUpdate() => Follow();

    /// <summary>Height of the ground at <paramref name="distance"/> along the road and <paramref name="side"/> across it, where the course is laid.</summary>
    public float Ground(float distance, float side)
    {
        int i = IndexAt(distance);
        if (i < 0) return 0f;
        ref var laid = ref At(i);
        float along = distance - laid.Start;
        return laid.Flipped ? _shapes[laid.Shape].Ground(L - along, -side) : _shapes[laid.Shape].Ground(along, side);
    }

    /// <summary>The world point of the ground at <paramref name="distance"/> along the road, <paramref name="side"/> across it.</summary>
    public Vector3 Point(float distance, float side) => DrivingTrack.Flat(distance, side) with { Y = Ground(distance, side) };

    /// <summary>The crest of the first kicker laid at or past <paramref name="from"/>, and its height.</summary>
    public bool NextKicker(float from, out float crest, out float height)
    {
        for (int i = 0; i < _count; i++)
        {
            ref var laid = ref At(i);
            var shape = _shapes[laid.Shape];
            crest = laid.Start + L / 2f;
            height = shape.KickerHeight;
            if (shape.HasKicker && crest >= from) return true;
        }
        crest = height = 0f;
        return false;
    }

    /// <summary>The shape of the stretch at <paramref name="distance"/>, if one is laid there.</summary>
    public StretchShape? ShapeAt(float distance) => IndexAt(distance) is >= 0 and var i ? _shapes[At(i).Shape] : null;

    /// <summary>The ground object under <paramref name="distance"/>, if that stretch is solid.</summary>
    public Transform? GroundAt(float distance) => IndexAt(distance) is >= 0 and var i ? At(i).Ground : null;

    private void Follow()
    {
        _reached = MathF.Max(_reached, _startX - _car.Position.X);
        while (_count < MaxLaid && LaidEnd < _reached + _drawnAhead && LayNext()) { }
        while (_count > 0 && At(0).Start + L < _reached - _drawnBehind) TakeUp();
        for (int i = 0; i < _count; i++)
        {
            ref var laid = ref At(i);
            bool solid = laid.Start < _reached + _solidAhead && laid.Start + L > _reached - _solidBehind;
            if (solid && laid.Ground is null) laid.Ground = PutGround(laid);
            else if (!solid && laid.Ground is { } ground) ReleaseGround(ref laid, ground);
        }
        PlaceRearWall();
    }

    private bool LayNext()
    {
        float start = LaidEnd;
        int shape = _count == 0 && start <= -DrivingTrack.StartBehind ? 0 : Choose(start);
        if (shape < 0) return false;
        var looks = _looks[shape];
        var look = looks[^1];
        looks.RemoveAt(looks.Count - 1);
        // A stretch the other way round is a stretch of its own to the eye, and a kicker's high side is the other one.
        bool flipped = shape != 0 && World.Random.Range(0, 2) == 1;
        var t = look.Transform;
        t.Position = DrivingTrack.Flat(start + L / 2f, 0f);
        t.Rotation = flipped ? Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) : Quaternion.Identity;
        look.SetActive(true);
        At(_count++) = new Laid(shape, flipped, start, look, null);
        return true;
    }

    /// <summary>A shape for the stretch from <paramref name="start"/>: one that may come this far, by weight.</summary>
    private int Choose(float start)
    {
        int last = _count > 0 ? At(_count - 1).Shape : -1;
        bool afterKicker = last >= 0 && _shapes[last].HasKicker;
        float total = 0f;
        for (int s = 1; s < _shapes.Length; s++)
            if (Allowed(s, start, last, afterKicker)) total += _shapes[s].Weight;
        if (total <= 0f) return -1;
        float pick = World.Random.Range(0f, total);
        int chosen = -1;
        for (int s = 1; s < _shapes.Length && pick >= 0f; s++)
        {
            if (!Allowed(s, start, last, afterKicker)) continue;
            chosen = s;
            pick -= _shapes[s].Weight;
        }
        return chosen;
    }

    private bool Allowed(int s, float start, int last, bool afterKicker) =>
        s != last && _shapes[s].From <= start && !(afterKicker && _shapes[s].HasKicker) && _looks[s].Count > 0;

    private void TakeUp()
    {
        ref var laid = ref At(0);
        if (laid.Ground is { } ground) ReleaseGround(ref laid, ground);
        laid.Look.SetActive(false);
        _looks[laid.Shape].Add(laid.Look);
        _first = (_first + 1) % MaxLaid;
        _count--;
    }

    private Transform? PutGround(in Laid laid)
    {
        var free = _grounds[laid.Shape];
        if (free.Count == 0) return null;
        var ground = free[^1];
        free.RemoveAt(free.Count - 1);
        ground.Position = laid.Look.Transform.Position;
        ground.Rotation = laid.Look.Transform.Rotation;
        return ground;
    }

    private void ReleaseGround(ref Laid laid, Transform ground)
    {
        var free = _grounds[laid.Shape];
        Park(ground, laid.Shape * 8 + free.Count);
        free.Add(ground);
        laid.Ground = null;
    }

    /// <summary>Each parked ground has a place of its own, so none lies in another's way.</summary>
    private void Park(Transform ground, int slot)
    {
        ground.Position = _parking + new Vector3(slot * 2f * L, 0f, 0f);
        ground.Rotation = Quaternion.Identity;
    }

    /// <summary>Across the valley at the start of the oldest solid stretch, so a car backing up stops there.</summary>
    private void PlaceRearWall()
    {
        for (int i = 0; i < _count; i++)
        {
            ref var laid = ref At(i);
            if (laid.Ground is null) continue;
            var at = DrivingTrack.Flat(laid.Start + 1f, 0f) + new Vector3(0f, 10f, 0f);
            if (_rearWall.Position != at) _rearWall.Position = at;
            return;
        }
    }

    private int IndexAt(float distance)
    {
        for (int i = 0; i < _count; i++)
        {
            ref var laid = ref At(i);
            if (distance >= laid.Start && distance < laid.Start + L) return i;
        }
        return -1;
    }

    private ref Laid At(int i) => ref _laid[(_first + i) % MaxLaid];

    private struct Laid(int shape, bool flipped, float start, SceneObject look, Transform? ground)
    {
        public readonly int Shape = shape;
        public readonly bool Flipped = flipped;
        public readonly float Start = start;
        public readonly SceneObject Look = look;
        public Transform? Ground = ground;
    }
}
