namespace PawHouse.Game.Pet.Dog;

/// <summary>How a layer gets on with the others while its bool is true.</summary>
internal enum LayerRole
{
    /// <summary>Adds its moves to whatever else goes on.</summary>
    Overlay,
    /// <summary>Busies the whole dog (asleep, dancing): the everyday liveliness stands back.</summary>
    Body,
    /// <summary>Sends every other layer out (dead).</summary>
    Everything,
    /// <summary>The everyday liveliness: in only while no body layer is.</summary>
    Lively,
}

/// <summary>
/// One behaviour of <see cref="DogPose"/>: it eases in over <see cref="Seconds"/> while its bool is true and out as
/// fast when it is false, and poses the dog by how far in it is (0 out, 1 fully in).
/// </summary>
internal sealed class PoseLayer(string parameter, float seconds, Action<float> pose, LayerRole role = LayerRole.Overlay)
{
    public string Parameter { get; } = parameter;
    public float Seconds { get; } = seconds;
    public LayerRole Role { get; } = role;
    /// <summary>How far in the layer is, 0–1, before easing.</summary>
    public float Amount { get; private set; }
    /// <summary>Seconds since the layer last came on: one-off moves (a hop, a sneeze) play along it.</summary>
    public float Elapsed { get; private set; }
    /// <summary>When a one-off played by <see cref="DogPose.Play"/> ends (its bool goes false), in game seconds; 0 while none plays.</summary>
    public double PlaysUntil { get; set; }
    private bool _on;

    /// <summary>Plays a one-off again from its start, even while its bool is still on.</summary>
    public void Restart() => Elapsed = 0f;

    public void Advance(bool on, float deltaTime)
    {
        if (on && !_on) Elapsed = 0f;
        else Elapsed += deltaTime;
        _on = on;
        float step = Seconds > 0f ? deltaTime / Seconds : 1f;
        Amount = on ? MathF.Min(1f, Amount + step) : MathF.Max(0f, Amount - step);
    }

    /// <summary>Poses the dog with an ease in and out, so a layer starts and settles gently.</summary>
    public void Pose() => pose(Amount * Amount * (3f - 2f * Amount));
}
