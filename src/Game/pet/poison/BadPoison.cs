using System.Numerics;
using System.Collections;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet.Dog;
using PawHouse.Game.Pet.Voice;

namespace PawHouse.Game.Pet.Poison;

/// <summary>
/// The poison's death and the cure. A death stores one more "PoisonLevel", lays the dog down dead, reddens its skin
/// (1 s) and face (5 s), hides every screen of the home scene, plays sad music 0.6 s later and grows the restart
/// button in after 5 s. A poisoned dog stays red at every scene start until cured; from the second death on the
/// picture's edges are darkened too. The cure stores 0, whitens the dog, clears the edges and makes it hop.
/// The component, its music player and its restart button sit outside everything a death hides.
/// </summary>
public sealed class BadPoison : Component
{
    public const string StoredKey = "PoisonLevel";

    private const float SkinStepSeconds = 0.05f, SkinStep = 0.05f;
    private const float FaceRedSeconds = 5f, FaceWhiteSeconds = 3f;
    private const float MusicAfter = 0.6f, ButtonAfter = 5f, ButtonGrowSeconds = 0.6f;
    private const float ButtonShrinkSeconds = 0.3f, MusicFadeSeconds = 2f, RestartAfter = 1f, JumpSeconds = 0.2f;

    public static BadPoison? Instance { get; internal set; }

    internal AnimationController _animator = null!;
    /// <summary>The skin, tinted through <see cref="DogMaterial.Tint"/>.</summary>
    internal Material _material = null!;
    /// <summary>The face, tinted through its main colour.</summary>
    internal Material _material2 = null!;
    internal Transform _restartButton = null!;
    /// <summary>The main screen (the top bar); every other screen of the scene but the death's own goes with it.</summary>
    internal SceneObject _ui = null!;
    internal PostProcessVolume _postProcessVolume = null!;
    /// <summary>How dark the edges get from the second death on.</summary>
    internal float _vignetteIntensity = 0.6f;
    internal AudioClip[] _clips = [];
    /// <summary>The home scene's own music, which stops for the death.</summary>
    internal AudioPlayer? _homeMusic;
    /// <summary>The dog's voice repeat, which a dead dog no longer does.</summary>
    internal Talking? _voice;
    private AudioPlayer _source = null!;
    private readonly List<SceneObject> _controls = new();
    private readonly WaitSeconds _skinWait = new(SkinStepSeconds), _restartWait = new(RestartAfter);
    private Tween? _faceTint;
    /// <summary>The restart button's growth, made at the start so that the death allocates nothing when it comes.</summary>
    private Tween _grow = null!;
    private bool _restarting;

    /// <summary>Whether the dog lies dead in this visit of the scene.</summary>
    public bool IsDead { get; private set; }

    /// <summary>The screens the death hid, after it.</summary>
    public IReadOnlyList<SceneObject> HiddenControls => _controls;

    public static int Level(World world) => world.Store.GetInt(StoredKey);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        _source = Owner.GetComponent<AudioPlayer>()!;
        var tint = Level(World) >= 1 ? Color.Red : Color.White;
        _material.SetColor(DogMaterial.Tint, tint);
        _material2.MainColor = tint;
        SetVignette(Level(World) > 1);
        _restartButton.LocalScale = Vector3.Zero;
        _grow = _restartButton.ScaleTween(Vector3.One, ButtonGrowSeconds).SetEase(Ease.OutBack);
        // A button of no size still answers a press at its very centre, and Enter presses there.
        SetRestartPressable(false);
    }

    protected override void OnRemoved()
    {
        if (Instance == this) Instance = null;
    }

    public void Kill()
    {
        World.Store.SetInt(StoredKey, Level(World) + 1);
        IsDead = true;
        _animator.ControllerEnabled = true;
        _animator.SetBool(DogParameters.IsDied, true);
        TintFace(Color.Red, FaceRedSeconds);
        StartRoutine(RedSkin());
        HideScreens();
        _homeMusic?.Stop();
        if (_voice is { CanTalk: true }) _voice.StopTalk();
        // The edges only darken at the next scene start, after the restart.
        Invoke(SpawnButton, ButtonAfter);
        Invoke(PlayMusic, MusicAfter);
    }

    public void Heal()
    {
        _animator.ControllerEnabled = true;
        World.Store.SetInt(StoredKey, 0);
        TintFace(Color.White, FaceWhiteSeconds);
        _material.SetColor(DogMaterial.Tint, Color.White);
        _animator.SetBool(DogParameters.Jump, true);
        Invoke(StopJumpLoop, JumpSeconds);
        SetVignette(false);
    }

    /// <summary>The restart button: it shrinks away, and a second later the home scene loads again. Only a dead dog restarts.</summary>
    public void Restart()
    {
        if (!IsDead || _restarting) return;
        _restarting = true;
        StartRoutine(RestartRoutine());
    }

    private IEnumerator RestartRoutine()
    {
        _restartButton.ScaleTo(0f, ButtonShrinkSeconds);
        _source.FadeVolume(1f, MusicFadeSeconds);
        yield return _restartWait;
        World.LoadScene(HomeScene.BuildIndex);
    }

    /// <summary>Drains green and blue from the skin a step at a time: from white it is red after 20 steps, a second.</summary>
    private IEnumerator RedSkin()
    {
        while (true)
        {
            var c = _material.GetColor(DogMaterial.Tint);
            if (DistanceSquared(c, Color.Red) < 1e-10f) yield break;
            yield return _skinWait;
            c = _material.GetColor(DogMaterial.Tint);
            // Moved towards red rather than blindly down, so a skin that is not white to begin with still arrives.
            _material.SetColor(DogMaterial.Tint,
                new Color(Towards(c.R, 1f), Towards(c.G, 0f), Towards(c.B, 0f), 1f));
        }
    }

    private void TintFace(Color to, float seconds)
    {
        _faceTint?.Kill();
        _faceTint = Tweens.ColorTo(Owner, () => _material2.MainColor, c => _material2.MainColor = c, to, seconds).SetEase(Ease.Linear);
    }

    /// <summary>Every screen of the scene but the death's own and those that outlive the scene (adverts, the pause menu).</summary>
    private void HideScreens()
    {
        var own = _restartButton.Owner.GetComponentInParent<Canvas>()?.Owner;
        var canvases = new List<Canvas>();
        World.FindComponents(canvases, includeInactive: true);
        _controls.Clear();
        _controls.Add(_ui);
        foreach (var canvas in canvases)
        {
            var o = canvas.Owner;
            if (o.Transform.Parent is null && !o.KeptAcrossLoads && o != own && o != _ui) _controls.Add(o);
        }
        SceneObject.SetAllActive(_controls, false);
    }

    private void SpawnButton()
    {
        SetRestartPressable(true);
        World.Tweens.Add(_grow);
    }

    private void SetRestartPressable(bool on)
    {
        if (_restartButton.Owner.GetComponent<UIButton>() is { } button) button.Interactable = on;
    }

    private void PlayMusic()
    {
        if (_clips.Length == 0) return;
        _source.Clip = _clips[World.Random.Range(0, _clips.Length)];
        _source.Play();
    }

    private void StopJumpLoop() => _animator.SetBool(DogParameters.Jump, false);

    private void SetVignette(bool on) => _postProcessVolume.VignetteIntensity = on ? _vignetteIntensity : 0f;

    private static float Towards(float value, float target) =>
        // The slack lets float steps of 0.05 land on the target at the 20th step rather than just short of it.
        MathF.Abs(target - value) <= SkinStep + 1e-4f ? target : value + MathF.Sign(target - value) * SkinStep;

    private static float DistanceSquared(Color a, Color b)
    {
        float r = a.R - b.R, g = a.G - b.G, bl = a.B - b.B, al = a.A - b.A;
        return r * r + g * g + bl * bl + al * al;
    }
}
