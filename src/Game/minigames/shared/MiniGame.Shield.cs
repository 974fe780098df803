using System.Collections;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>The protection after a continue: the player blinks four times and then counts for the hazards again.</summary>
public sealed partial class MiniGame
{
    private const int Blinks = 4;

    // Made once; the blink yields the same waits every time.
    private readonly WaitSeconds _shieldStart = new(0.5f);
    private readonly WaitSeconds _hidden = new(0.1f);
    private readonly WaitSeconds _shown = new(0.5f);

    /// <summary>2.4 seconds of scaled time: 0.5 s, then four blinks of 0.1 s hidden with 0.5 s shown between them.</summary>
    private IEnumerator StopSheild()
    {
        yield return _shieldStart;
        for (int i = 0; i < Blinks; i++)
        {
            HideMesh();
            yield return _hidden;
            ShowMesh();
            if (i < Blinks - 1) yield return _shown;
        }
        if (_player is not null) _player.Layer = 0;
    }

    private void HideMesh() => SetMeshesShown(false);

    private void ShowMesh() => SetMeshesShown(true);

    /// <summary>The animated renderers when there are any, else the plain ones.</summary>
    private void SetMeshesShown(bool shown)
    {
        var renderers = _skinnedMeshRenderers.Count > 0 ? _skinnedMeshRenderers : _meshes;
        for (int i = 0; i < renderers.Count; i++) renderers[i].RendererEnabled = shown;
    }
}
