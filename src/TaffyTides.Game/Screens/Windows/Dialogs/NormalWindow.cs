namespace TaffyTides.Game;

/// <summary>A window that only shows its layout and closes.</summary>
public class NormalWindow : BackBaseWindow
{
    public override void OnInit()
    {
    }

    public void ExitClick() => Close();

    public override void BackButtonClick() => Close();
}
