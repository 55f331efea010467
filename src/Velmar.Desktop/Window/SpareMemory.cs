using System.Runtime.InteropServices;

namespace Velmar.Desktop;

/// <summary>Hands back to the system what the process has freed, and its two heaps would keep for later.</summary>
internal sealed class SpareMemory : IDisposable
{
    /// <summary>
    /// While the board is drawn, the drawing libraries free megabytes a second that the C library would keep. Handed
    /// back every five seconds, they added 10 MB or more to the peak.
    /// </summary>
    private static readonly TimeSpan Round = TimeSpan.FromSeconds(1);

    /// <summary>Null where the C library has no such call.</summary>
    private static readonly TrimHeap? Trim =
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address)
            ? Marshal.GetDelegateForFunctionPointer<TrimHeap>(address)
            : null;

    private readonly Timer timer = new(_ => Trim?.Invoke(0), null, Round, Round);

    private delegate int TrimHeap(nuint keep);

    /// <summary>Also compacts the managed heap. This stops the game for some frames, so do it behind a fade.</summary>
    public void ReturnAll()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        timer.Change(TimeSpan.Zero, Round);
    }

    public void Dispose() => timer.Dispose();
}
