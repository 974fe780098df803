using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>
/// An engine's putter: a looping clip whose pitch climbs with the vehicle's speed (a body's, or else the level speed),
/// silent while time stands still.
/// </summary>
public sealed class EngineSound : Component
{
    internal Rigidbody? _body;
    internal float _idlePitch = 0.8f;
    internal float _topSpeed = 14f;
    internal float _topPitch = 1.7f;
    private AudioPlayer _player = null!;

    protected override void OnStart()
    {
        _player = GetComponent<AudioPlayer>()!;
        _player.Loop = true;
        _player.Play();
    }

    protected override void OnUpdate()
    {
        if (Time.EffectiveTimeScale == 0f)
        {
            if (_player.IsPlaying) _player.Stop();
            return;
        }
        if (!_player.IsPlaying) _player.Play();
        float speed = Math.Clamp((_body?.Velocity.Length() ?? LevelSpeed.Speed) / _topSpeed, 0f, 1f);
        _player.Pitch = _idlePitch + (_topPitch - _idlePitch) * speed;
    }
}
