namespace PawHouse.Engine;

/// <summary>Silence that keeps time: players report positions and end as if they were heard.</summary>
public sealed class NullAudioBackend : TimedAudioBackend
{
    protected override void StartOutput(AudioVoice voice) { }
    protected override void StopOutput(AudioVoice voice) { }
    protected override void RefreshOutput(AudioVoice voice) { }
    protected override void RestartOutput(AudioVoice voice) { }
    protected override void OnMixChanged() { }
}
