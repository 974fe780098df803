using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Secrets;

namespace PawHouse.Game.Pet.Sleep;

/// <summary>
/// The bed-sleep secret: its food sequence arms it, and the next light-off swaps the dog on the rug for a dog asleep
/// on the bed, with a puff at each, and clears the controls away (the room arrows too, so nobody walks off while it
/// sleeps). The light-on after it swaps them back and disarms it.
/// </summary>
public sealed class SleepOnBed : Secret
{
    private const float SwapSeconds = 0.3f;
    private static readonly Vector3 PuffHeight = new(0, 0.45f, 0);

    internal ParticleEffect _particleSystem = null!;
    internal Transform _dogIdle = null!;
    internal Transform _dogSleeping = null!;
    internal HomeControls _controls = null!;
    /// <summary>Both models' size while shown: the size the standing dog was built at.</summary>
    private float _shownScale;

    /// <summary>Between a swap onto the bed and the swap back.</summary>
    public bool IsOnBed { get; private set; }

    public override void Execute() => SleepLight.IsSleepOnBed = true;

    public void GoSleep()
    {
        IsOnBed = true;
        _controls.Hide(ControlsHiddenBy.SleepOnBed);
        Swap(_dogIdle, _dogSleeping);
    }

    public void GoWakeUp()
    {
        IsOnBed = false;
        _controls.Show(ControlsHiddenBy.SleepOnBed);
        Swap(_dogSleeping, _dogIdle);
        SleepLight.IsSleepOnBed = false;
    }

    protected override void OnCreate() => _shownScale = _dogIdle.LocalScale.X;

    private void Swap(Transform leaving, Transform coming)
    {
        // A swap during the last one's 0.3 s takes over from where that one got to.
        World.Tweens.KillAll(leaving.Owner);
        World.Tweens.KillAll(coming.Owner);
        // A model that is not there (the bed sequence fed in the dark) leaves no puff behind.
        if (leaving.LocalScale.X > 0f) Puff(leaving);
        Puff(coming);
        leaving.ScaleTo(0f, SwapSeconds);
        coming.ScaleTo(_shownScale, SwapSeconds);
    }

    /// <summary>The puff's particles stay where they were born, so one effect can burst at both dogs.</summary>
    private void Puff(Transform dog)
    {
        _particleSystem.Transform.Position = dog.Position + PuffHeight;
        _particleSystem.Play();
    }
}
