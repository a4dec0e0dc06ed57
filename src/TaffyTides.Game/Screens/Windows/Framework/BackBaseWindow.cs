namespace TaffyTides.Game;

/// <summary>A window that joins the back stack and answers the back key.</summary>
public abstract class BackBaseWindow : BaseWindow
{
    public abstract void BackButtonClick();
}
