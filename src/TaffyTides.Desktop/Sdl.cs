/*
 * Throws a DisplayException with SDL's own error text on false or null, and hands a good pointer
 * back so that calls can be wrapped in place.
 */
namespace TaffyTides.Desktop;

/// <summary>Turns SDL's ways of failing into an exception.</summary>
internal static unsafe class Sdl
{
    public static void Check(bool succeeded, string what)
    {
        if (!succeeded)
        {
            throw new DisplayException($"Could not {what}: {SDL_GetError()}");
        }
    }

    public static T* Check<T>(T* made, string what)
        where T : unmanaged
    {
        Check(made is not null, what);
        return made;
    }
}
