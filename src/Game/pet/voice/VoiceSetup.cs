using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.Pet.Voice;

/// <summary>
/// Voice repeat in the home scene: the dog's voice (the cycle, its numbers and the higher-pitched player) and, on the
/// pet canvas, the voice button at the right with the indicator beside it.
/// </summary>
internal static class VoiceSetup
{
    /// <summary>The dog's voice is the player's, a fifth higher: a small dog.</summary>
    public const float DogPitch = 1.5f;
    public static readonly Vector2 ButtonPlace = new(1218, 216);
    private const float ButtonSize = 84;
    private static readonly Color OnFill = Color.FromHex("#FFD9CF"), OffFill = Palette.FaceCream;

    public static VoiceButton Build(World world, SceneObject dog, Transform canvas, AudioPlayer? music)
    {
        var voice = world.CreateObject("DogVoice", dog.Transform);
        voice.AddComponent<AudioPlayer>().Pitch = DogPitch;
        var constants = voice.AddComponent<TalkingConstants>();
        var talking = voice.AddComponent(new Talking { _constants = constants, _playerAnimator = dog.GetComponent<AnimationController>() });

        var (face, icon) = HomeUiKit.RoundFace(world, VoiceButton.Name, canvas, ButtonPlace, ButtonSize, VoiceIcons.MicrophoneOff, OffFill);
        var button = face.Owner.AddComponent(new VoiceButton
        {
            _talking = talking,
            _face = face,
            _icon = icon,
            _onFill = OnFill,
            _offFill = OffFill,
            _music = music,
        });
        face.Owner.AddComponent<UIButton>().AddListener(button.Toggle);
        UiBuilder.Anchor(face, Anchors.TopRight);
        UiBuilder.Anchor(HomeUiKit.Caption(world, "VoiceCaption", canvas, ButtonPlace + new Vector2(0, ButtonSize / 2 + 4), new Vector2(110, 30), "说话", 22), Anchors.TopRight);
        Indicator(world, canvas, talking, constants);
        return button;
    }

    /// <summary>A plate left of the button: the state's icon and words over a level meter with a mark at the speech threshold.</summary>
    private static void Indicator(World world, Transform canvas, Talking talking, TalkingConstants constants)
    {
        var size = new Vector2(200, 72);
        var plate = UiKit.Plate(world, VoiceIndicator.Name, canvas, ButtonPlace + new Vector2(-ButtonSize / 2 - 14 - size.X / 2, 0), size);
        UiBuilder.Anchor(plate, Anchors.TopRight);
        var icon = UiKit.Picture(world, "VoiceIndicatorIcon", plate, new Vector2(-70, 0), 56, VoiceIcons.Ear);
        var text = UiKit.Label(world, VoiceIndicator.TextName, plate, new Vector2(24, -13), new Vector2(140, 32), VoiceIndicator.Waiting, 22);
        var meter = new Vector2(128, 14);
        var center = new Vector2(24, 16);
        UiKit.Panel(world, "VoiceLevelTrack", plate, center, meter, Palette.BarTrack, 1f, Palette.PanelEdge).RaycastTarget = false;
        var level = UiKit.Panel(world, VoiceIndicator.LevelName, plate, center, meter - new Vector2(4, 4), Palette.Clean);
        level.FillMethod = FillMethod.Horizontal;
        level.FillAmount = 0f;
        level.RaycastTarget = false;
        var indicator = canvas.Owner.AddComponent(new VoiceIndicator
        {
            _talking = talking,
            _panel = plate.Owner,
            _text = text,
            _icon = icon,
            _level = level,
            _quietColor = Color.FromHex("#B9C7D6"),
            _heardColor = Color.FromHex("#6CCB5F"),
            _threshold = constants.SoundThreshold,
        });
        float mark = (indicator.MeterFill(constants.SoundThreshold) - 0.5f) * meter.X;
        UiKit.Panel(world, "VoiceThreshold", plate, center + new Vector2(mark, 0), new Vector2(3, meter.Y + 8), Palette.TextInk, 1f).RaycastTarget = false;
        plate.Owner.SetActive(false);
    }
}
