using System.Collections;
using PawHouse.Engine;
using PawHouse.Game.Pet;
using PawHouse.Game.Pet.Dog;

namespace PawHouse.Game.Secrets;

/// <summary>
/// The dance secret: music, the dog dancing under a coloured dance light and the controls cleared away for the
/// dance's length, then everything back. The music plays to the end of its clip; the home music stops for it and
/// starts again once it is over. Completing the secret again while the dog dances starts a second dance over the
/// first, whose end comes first.
/// </summary>
public sealed class DancingKitchen : Secret
{
    private const float SettleSeconds = 0.3f;

    internal HomeControls _controls = null!;
    internal float _danceTime = 5f;
    internal AnimationController _animator = null!;
    internal PoseRig _rig = null!;
    internal SceneObject _danceLight = null!;
    internal AudioPlayer? _homeMusic;
    private AudioPlayer _music = null!;
    private WaitUntil _musicOver = null!;
    private WaitSeconds _dance = null!;
    private readonly WaitSeconds _settle = new(SettleSeconds);

    public override void Execute() => StartRoutine(Dance());

    protected override void OnCreate()
    {
        _music = Owner.GetComponent<AudioPlayer>()!;
        _dance = new WaitSeconds(_danceTime);
        _musicOver = new WaitUntil(() => !_music.IsPlaying);
    }

    private IEnumerator Dance()
    {
        _homeMusic?.Stop();
        _music.Play();
        _animator.SetBool(DogParameters.IsDancing, true);
        _controls.Hide(ControlsHiddenBy.Dance);
        _rig.Weight = 0f;
        _danceLight.SetActive(true);
        yield return _dance;
        _animator.SetBool(DogParameters.IsDancing, false);
        _controls.Show(ControlsHiddenBy.Dance);
        yield return _settle;
        // A dog that fell asleep while it danced keeps its head down.
        if (!_animator.GetBool(DogParameters.IsSleep)) _rig.Weight = 1f;
        _danceLight.SetActive(false);
        // Started again at whatever volume it has now: the voice button may have faded it out meanwhile.
        yield return _musicOver;
        if (_homeMusic is { IsPlaying: false }) _homeMusic.Play();
    }
}
