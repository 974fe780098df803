/*
 * Drains a recorder's standard output on a background task into one byte list, which the sample
 * count and the final copy read under the same lock.
 */
using System.Diagnostics;

namespace PawHouse.TestSupport.Audio;

/// <summary>Collects the raw float samples a recording process writes to its output, as they arrive.</summary>
public sealed class RawCapture : IDisposable
{
    private readonly Process _process;
    private readonly List<byte> _bytes = new();
    private readonly Task _pump;

    public RawCapture(Process process)
    {
        _process = process;
        // The raw stream under the text reader, as decoding would garble the samples.
        var output = process.StandardOutput.BaseStream;
        _pump = Task.Run(async () =>
        {
            var chunk = new byte[8192];
            int n;
            while ((n = await output.ReadAsync(chunk)) > 0)
                lock (_bytes) _bytes.AddRange(chunk.AsSpan(0, n));
        });
    }

    public int SampleCount
    {
        // A read can end mid-sample, so 10 bytes count as 2 samples.
        get { lock (_bytes) return _bytes.Count / sizeof(float); }
    }

    /// <summary>Ends the recording process and returns everything it captured.</summary>
    public float[] Stop()
    {
        if (!_process.HasExited) _process.Kill();
        _process.WaitForExit();
        // The killed process's pipe ends once drained, which ends the pump; this collects the last
        // bytes before the copy.
        _pump.Wait(TimeSpan.FromSeconds(10));
        lock (_bytes)
        {
            var samples = new float[_bytes.Count / sizeof(float)];
            // This span is the list's own storage, so the pump must not grow it meanwhile; a
            // partial last sample is cut off.
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_bytes)[..(samples.Length * sizeof(float))]
                .CopyTo(System.Runtime.InteropServices.MemoryMarshal.AsBytes(samples.AsSpan()));
            return samples;
        }
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.Dispose();
    }
}
