namespace PawHouse.Desktop.Rendering.Quality;

/// <summary>The last frames' times in a ring, with their median; makes nothing per frame.</summary>
public sealed class FrameTimes
{
    private readonly double[] _ring;
    private readonly double[] _sorted;
    private int _next;

    public FrameTimes(int capacity)
    {
        _ring = new double[capacity];
        _sorted = new double[capacity];
    }

    public int Count { get; private set; }
    public int Capacity => _ring.Length;

    public void Add(double ms)
    {
        _ring[_next] = ms;
        _next = (_next + 1) % _ring.Length;
        if (Count < _ring.Length) Count++;
    }

    public void Clear() => Count = _next = 0;

    /// <summary>The median of the newest <paramref name="frames"/> times (all there are when fewer); NaN when empty.</summary>
    public double Median(int frames = int.MaxValue)
    {
        int n = Math.Min(frames, Count);
        if (n == 0) return double.NaN;
        for (int i = 0; i < n; i++) _sorted[i] = _ring[(_next - 1 - i + _ring.Length) % _ring.Length];
        Array.Sort(_sorted, 0, n);
        return n % 2 == 1 ? _sorted[n / 2] : (_sorted[n / 2 - 1] + _sorted[n / 2]) / 2;
    }
}
