using System.Runtime.InteropServices;

namespace Whirran.Content.Sounds.Kit;

/// <summary>
/// Samples kept outside the collected heap. A piece of music is made in tens of megabytes of them; the collector would
/// keep that much for itself long after the piece is done, while a block given back here goes back to the system.
/// </summary>
internal sealed unsafe class SampleBlock : IDisposable
{
    private float* start;

    /// <summary>Silence, that long.</summary>
    public SampleBlock(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        start = length == 0 ? null : (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
    }

    ~SampleBlock() => Free();

    /// <summary>What a sound holds once it has handed its samples back.</summary>
    public static SampleBlock None { get; } = new(0);

    public int Length { get; }

    /// <summary>The first samples of the block; none may be used once it is disposed.</summary>
    public Span<float> First(int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)count, (uint)Length, nameof(count));
        ObjectDisposedException.ThrowIf(start == null && count > 0, this);
        return new Span<float>(start, count);
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
