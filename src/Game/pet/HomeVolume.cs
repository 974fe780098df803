using PawHouse.Engine;

namespace PawHouse.Game.Pet;

/// <summary>
/// The home scene's one post-processing volume, shared by every effect that colours the whole picture: the dark
/// bedroom's colour filter and the poison's vignette. The renderer draws one volume per scene (the first it meets),
/// so no effect makes a volume of its own. It hangs from no room, so a room change never switches it off.
/// </summary>
public static class HomeVolume
{
    public const string Name = "HomePostProcessing";

    /// <summary>A neutral volume: white filter, no vignette, the picture exactly as without one.</summary>
    internal static PostProcessVolume Build(World world) => world.CreateObject(Name).AddComponent<PostProcessVolume>();

    /// <summary>The home scene's volume, or null while another scene is loaded.</summary>
    public static PostProcessVolume? Of(World world) => world.FindAny(Name)?.GetComponent<PostProcessVolume>();
}
