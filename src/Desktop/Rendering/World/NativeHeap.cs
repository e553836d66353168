using System.Runtime.InteropServices;

namespace Teetotum.Desktop.Rendering.World;

internal static class NativeHeap
{
    /// <summary>The C library learns from blocks of up to 32 MB.</summary>
    private const int Bytes = 24 << 20;

    /// <summary>
    /// Software GL takes and frees megabytes in every frame. The GNU C library hands them back to the system each time,
    /// which makes a frame three times as slow, until it has once seen a larger block freed. The block is never touched.
    /// </summary>
    public static unsafe void KeepFreedMemory() => NativeMemory.Free(NativeMemory.Alloc(Bytes));
}
