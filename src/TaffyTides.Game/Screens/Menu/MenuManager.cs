namespace TaffyTides.Game;

// PENDING: the side menu.
public sealed class MenuManager : Component
{
    public bool isOpen { get; private set; }

    public void CloseMenu() => isOpen = false;
}
