using PawHouse.TestSupport.Audio;

namespace PawHouse.Desktop.Tests.Audio;

/// <summary>The audio tests share one PulseAudio server, which this process's native audio libraries talk to.</summary>
[CollectionDefinition(Name)]
public sealed class PulseAudioCollection : ICollectionFixture<PulseAudioServer>
{
    public const string Name = "PulseAudio";
}

/// <summary>A test that needs the PulseAudio tools; skipped only when they are not installed.</summary>
public sealed class PulseAudioFactAttribute : FactAttribute
{
    public PulseAudioFactAttribute()
    {
        if (PulseAudioServer.Missing is { } why) Skip = why;
    }
}
