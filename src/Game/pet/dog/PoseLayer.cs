namespace PawHouse.Game.Pet.Dog;

/// <summary>
/// One behaviour of <see cref="DogPose"/>: it eases in over <see cref="Seconds"/> while its bool is true and out as
/// fast when it is false, and poses the dog by how far in it is (0 out, 1 fully in). A layer that takes over sends
/// every other layer out while its bool is true.
/// </summary>
internal sealed class PoseLayer(string parameter, float seconds, Action<float> pose, bool takesOver = false)
{
    public string Parameter { get; } = parameter;
    public float Seconds { get; } = seconds;
    public bool TakesOver { get; } = takesOver;
    /// <summary>How far in the layer is, 0–1, before easing.</summary>
    public float Amount { get; private set; }

    public void Advance(bool on, float deltaTime)
    {
        float step = Seconds > 0f ? deltaTime / Seconds : 1f;
        Amount = on ? MathF.Min(1f, Amount + step) : MathF.Max(0f, Amount - step);
    }

    /// <summary>Poses the dog with an ease in and out, so a layer starts and settles gently.</summary>
    public void Pose() => pose(Amount * Amount * (3f - 2f * Amount));
}
