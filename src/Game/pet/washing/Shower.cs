using System.Collections;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Pet.Feeding;

namespace PawHouse.Game.Pet.Washing;

/// <summary>
/// The shower head: water runs while it is held; held for two seconds it rinses the dog, so the foam fades away,
/// the dirt fades out and the cleanliness bar jumps to full. A dog that starts the scene below 0.9 looks dirty.
/// </summary>
public sealed class Shower : Component
{
    public const string DirtParameter = "_TransitionValue";
    private const double DirtyBelow = 0.9;
    private const float RinseAfter = 2f, FoamFadeSeconds = 0.65f;
    private const float DirtStepSeconds = 0.05f, DirtStep = 0.5f, FullyClean = -3f;

    internal Material _material = null!;
    internal Color _targetColor;
    internal SceneObject _particles = null!;
    internal Transform _shampooParent = null!;
    private bool _canClearShampoo = true;
    internal List<MeshRenderer> _dogParts = new();
    private readonly WaitSeconds _rinseWait = new(RinseAfter), _dirtStepWait = new(DirtStepSeconds);

    /// <summary>Every furry part shares this one material, so dirt shows and goes on all of them at once.</summary>
    private Material _dogMaterial => _dogParts[0].Material;

    protected override void OnStart()
    {
        _canClearShampoo = true;
        // Compared in double precision: the float nearest 0.9 is a hair below it and counts as dirty.
        if ((double)Stats.Instance!.Clean.Value < DirtyBelow) MakeDogDirty();
        else ClearDog();
    }

    protected override void OnUpdate()
    {
        bool running = ItemPicking.Pressing(World) && ItemPicking.PickedItemType == ItemType.Shower;
        if (running && _canClearShampoo)
        {
            _canClearShampoo = false;
            StartRoutine(ClearShampoo());
        }
        _particles.SetActive(running);
    }

    public void MakeDogDirty() => _dogMaterial.SetFloat(DirtParameter, 1f);

    public void ClearDog() => StartRoutine(ClearSmoothly());

    /// <summary>The rinse: two seconds under the water, then the foam fades and is washed off and the bar fills.</summary>
    public IEnumerator ClearShampoo()
    {
        yield return _rinseWait;
        if (ItemPicking.PickedItemType != ItemType.Shower)
        {
            _canClearShampoo = true;
            yield break;
        }
        ClearDog();
        Tweens.ColorTo(Owner, () => _material.MainColor, c => _material.MainColor = c, _targetColor, FoamFadeSeconds)
            .OnComplete(FinishRinse);
    }

    private void FinishRinse()
    {
        _canClearShampoo = true;
        ShampooObject.RemoveAll(_shampooParent);
        Stats.Instance!.Clean.SetValue(1f);
    }

    private IEnumerator ClearSmoothly()
    {
        var material = _dogMaterial;
        while (material.GetFloat(DirtParameter) > FullyClean)
        {
            yield return _dirtStepWait;
            material.SetFloat(DirtParameter, material.GetFloat(DirtParameter) - DirtStep);
        }
    }
}
