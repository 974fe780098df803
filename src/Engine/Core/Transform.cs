using System.Numerics;

namespace PawHouse.Engine;

/// <summary>Position, rotation and scale of a scene object relative to its parent.</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    public Vector3 LocalPosition { get => _localPosition; set => _localPosition = value; }
    public Quaternion LocalRotation { get => _localRotation; set => _localRotation = Quaternion.Normalize(value); }
    public Vector3 LocalScale { get => _localScale; set => _localScale = value; }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);

    /// <summary>Local to world, in System.Numerics row-vector order.</summary>
    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : Vector3.Transform(_localPosition, Parent.WorldMatrix);
        set
        {
            if (Parent is null) { _localPosition = value; return; }
            Matrix4x4.Invert(Parent.WorldMatrix, out var inv);
            _localPosition = Vector3.Transform(value, inv);
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Quaternion.Concatenate(_localRotation, Parent.Rotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation));
    }

    /// <summary>Scale along each axis in the world, ignoring any skew.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : _localScale * Parent.LossyScale;

    /// <summary>Rotation given in degrees about X, Y and Z (applied Z, X, then Y).</summary>
    public Vector3 LocalEulerDegrees
    {
        set => LocalRotation = Rotations.FromEulerDegrees(value);
    }

    public Vector3 Forward => Vector3.Transform(-Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? Owner.World.RootIndexOf(Owner);
        set
        {
            if (Parent is null) { Owner.World.SetRootIndex(Owner, value); return; }
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Re-parents, keeping the world pose when <paramref name="keepWorld"/> is set.</summary>
    public void SetParent(Transform? parent, bool keepWorld = false)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("A transform cannot be its own ancestor.");
        var pos = Position; var rot = Rotation;
        bool wasActive = Owner.ActiveInHierarchy;
        if (Parent is null) Owner.World.RemoveRoot(Owner); else Parent._children.Remove(this);
        Parent = parent;
        if (parent is null) Owner.World.AddRoot(Owner); else parent._children.Add(this);
        if (keepWorld) { Position = pos; Rotation = rot; }
        Owner.OnHierarchyActiveChanged(wasActive);
    }

    /// <summary>A removed object leaves its parent's children; it keeps its parent so its last pose still reads.</summary>
    internal void LeaveParent() => Parent?._children.Remove(this);

    public Transform? Find(string name)
    {
        foreach (var c in _children)
            if (c.Owner.Name == name) return c;
        return null;
    }

    public void LookAt(Vector3 target) => Rotation = Rotations.LookRotation(target - Position, Vector3.UnitY);
}

public static class Rotations
{
    private const float Deg = MathF.PI / 180f;

    public static Quaternion FromEulerDegrees(Vector3 e) => Quaternion.CreateFromYawPitchRoll(e.Y * Deg, e.X * Deg, e.Z * Deg);

    /// <summary>A rotation whose forward (−Z) points along <paramref name="forward"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        if (forward.LengthSquared() < 1e-12f) return Quaternion.Identity;
        // Looking along the up direction leaves no sideways axis; a top-down view then has -Z at the top.
        var f = Vector3.Normalize(forward);
        if (Vector3.Cross(f, up).LengthSquared() < 1e-8f * up.LengthSquared())
            up = MathF.Abs(f.Y) < 0.9f ? Vector3.UnitY : f.Y < 0 ? -Vector3.UnitZ : Vector3.UnitZ;
        var m = Matrix4x4.CreateLookAt(Vector3.Zero, forward, up);
        Matrix4x4.Invert(m, out var inv);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(inv));
    }
}
