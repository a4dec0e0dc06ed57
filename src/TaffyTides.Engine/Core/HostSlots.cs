namespace TaffyTides.Engine;

/// <summary>Numbers the host-local variables of the process.</summary>
internal static class HostSlots
{
    private static readonly int[] Last = [0];

    public static int Next() => Interlocked.Increment(ref Last[0]);
}
