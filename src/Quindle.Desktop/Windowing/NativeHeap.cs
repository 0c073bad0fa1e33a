using System.Runtime.InteropServices;

namespace Quindle.Desktop;

/// <summary>
/// A software renderer keeps its buffers in the C library's heap, where freed ones would leave holes that never go back to the system,
/// while the scratch memory of a frame would go back and be fetched again in every frame.
/// </summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1, OwnPagesThreshold = -3;

    public static void Tune()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out _))
            return;

        _ = SetOption(OwnPagesThreshold, 1 << 17);
        _ = SetOption(TrimThreshold, 16 << 20);
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
