using System.Runtime.CompilerServices;

namespace TaffyTides.Engine;

/// <summary>A static variable of which every runtime has its own copy.</summary>
/// <param name="initial">Makes the first value; without it a runtime starts with the type's default.</param>
public sealed class HostLocal<T>(Func<T>? initial = null)
{
    private readonly int _slot = HostSlots.Next();

    public ref T Value
    {
        get
        {
            var box = Runtime.Current.Local(_slot) ?? Create();
            return ref Unsafe.As<StrongBox<T>>(box).Value!;
        }
    }

    private StrongBox<T> Create()
    {
        var box = initial is null ? new StrongBox<T>() : new StrongBox<T>(initial());
        Runtime.Current.Local(_slot) = box;
        return box;
    }
}
