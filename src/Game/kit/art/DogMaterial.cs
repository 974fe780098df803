using PawHouse.Engine;

namespace PawHouse.Game.Kit.Art;

/// <summary>
/// The dog's two materials: the skin, one "Dog" material shared by every furry part so dirt and tint show on all of
/// them, and the face (eyes, nose, mouth), a shiny material of its own that is tinted through its main colour.
/// </summary>
public static class DogMaterial
{
    /// <summary>0 clean … 1 dirty.</summary>
    public const string Dirt = "_TransitionValue";
    /// <summary>Tint multiplied over the fur.</summary>
    public const string Tint = "_Aldebo";
    /// <summary>1: the tint dyes the fur by its brightness instead, so a strong colour keeps the coat's light and dark patches.</summary>
    public const string Dye = "_Dye";

    public static Material Create()
    {
        var m = new Material("Dog", Color.White);
        m.SetFloat(Dirt, 0f);
        m.SetColor(Tint, Color.White);
        return m;
    }

    public static Material CreateFace() => new("Toon", Color.White);
}
