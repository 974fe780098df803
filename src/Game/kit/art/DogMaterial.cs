using PawHouse.Engine;

namespace PawHouse.Game.Kit.Art;

/// <summary>The dog's skin: one "Dog" material shared by every furry part, so dirt and tint show on all of them.</summary>
public static class DogMaterial
{
    /// <summary>0 clean … 1 dirty.</summary>
    public const string Dirt = "_TransitionValue";
    /// <summary>Tint multiplied over the fur.</summary>
    public const string Tint = "_Aldebo";

    public static Material Create()
    {
        var m = new Material("Dog", Color.White);
        m.SetFloat(Dirt, 0f);
        m.SetColor(Tint, Color.White);
        return m;
    }
}
