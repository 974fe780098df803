using PawHouse.Engine;

namespace PawHouse.Game.Services;

/// <summary>
/// The sign-in to the game services. <see cref="SignIn"/> runs once per launch and logs the answer; the component,
/// before its first frame, activates the platform for the leaderboards, signs in again and shows the sign-in warning
/// when that failed. It lives from the first scene to the end of the run: a copy in a scene loaded later (the home
/// scene, after every mini game) hands its own warning to the live one and removes itself.
/// </summary>
public sealed class GameServices : Component
{
    public const string SuccessLine = "Success Login";
    public const string FailureLine = "Failed Login";

    internal static GameServices? Instance;

    /// <summary>Shown while the player is not signed in; the home screen's warning badge.</summary>
    internal SceneObject? _objToHide;

    /// <summary>The first sign-in of the launch; its answer goes to the log only.</summary>
    public static void SignIn(World world) =>
        Platform(world).Authenticate(signedIn => world.Log.Info(signedIn ? SuccessLine : FailureLine));

    /// <summary>The platform the host gave, or one whose profile is kept in memory (tests).</summary>
    internal static GameServicesPlatform Platform(World world)
    {
        if (world.Services.Find<GameServicesPlatform>() is { } platform) return platform;
        platform = new GameServicesPlatform(null, world.Log);
        world.Services.Set(platform);
        return platform;
    }

    protected override void OnCreate()
    {
        if (Instance is { IsRemoved: false } live)
        {
            live.Adopt(_objToHide);
            Enabled = false;
            Owner.Remove();
            return;
        }
        Instance = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnStart()
    {
        var platform = Platform(World);
        platform.Activate();
        platform.Authenticate(ShowAnswer);
    }

    /// <summary>The warning of a scene loaded later takes the answer the live copy already has.</summary>
    private void Adopt(SceneObject? warning)
    {
        _objToHide = warning;
        ShowAnswer(Platform(World).IsSignedIn);
    }

    private void ShowAnswer(bool signedIn) => _objToHide?.SetActive(!signedIn);
}
