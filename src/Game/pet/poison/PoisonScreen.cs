using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet.Voice;

namespace PawHouse.Game.Pet.Poison;

/// <summary>
/// The poison's death in the home scene: a canvas of its own over every other screen with the restart button, the
/// component with its music player, and the player of the death sounds. None of it hangs from a screen the death
/// hides.
/// </summary>
internal static class PoisonScreen
{
    public const string CanvasName = "DeathCanvas";
    public const string RestartButtonName = "RestartButton";
    public const int SortOrder = 80;

    public static BadPoison Build(World world, SceneObject dog, SceneObject hud, PostProcessVolume volume, AudioPlayer? homeMusic)
    {
        var canvas = UiBuilder.Canvas(world, CanvasName, SortOrder).Transform;
        var skin = dog.FindDescendant("Body")!.GetComponent<MeshRenderer>()!.Material;
        // Dyed rather than multiplied, a red dog keeps its pale belly and dark ears.
        skin.SetFloat(DogMaterial.Dye, 1f);
        var poison = world.CreateObject("Poison");
        poison.AddComponent<AudioPlayer>();
        var restart = RaisedButton.Build(world, RestartButtonName, canvas, new Vector2(640, 624), new Vector2(320, 92),
            Palette.ButtonGreen, "重新开始", 36, () => BadPoison.Instance?.Restart(), PoisonIcons.Restart);
        UiBuilder.Anchor(restart.Owner, Anchors.Bottom);
        // Nothing until a death grows it in, not even in the first frame, before the component has started.
        restart.Owner.Transform.LocalScale = Vector3.Zero;
        // Enter presses it once it has grown in, like the end panel's play-again.
        restart.Owner.AddComponent<DefaultButton>();
        var badPoison = poison.AddComponent(new BadPoison
        {
            _animator = dog.GetComponent<AnimationController>()!,
            _material = skin,
            _material2 = dog.FindDescendant("Face")!.GetComponent<MeshRenderer>()!.Material,
            _restartButton = restart.Owner.Transform,
            _ui = hud,
            _postProcessVolume = volume,
            _clips = PoisonSounds.Music,
            _homeMusic = homeMusic,
            _voice = dog.GetComponentInChildren<Talking>(includeInactive: true),
        });

        var sounds = world.CreateObject("DeathSounds");
        sounds.AddComponent<AudioPlayer>();
        sounds.AddComponent(new LumoDieSounds { _clips = PoisonSounds.Whimpers });
        return badPoison;
    }
}
