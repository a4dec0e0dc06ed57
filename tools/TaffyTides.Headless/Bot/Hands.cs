using TaffyTides.Game;

namespace TaffyTides.Headless;

/// <summary>The bot's pointer and back key. They reach the game the way a player's do.</summary>
internal sealed class Hands(InputRouter input)
{
    public void Drag(Move move)
    {
        input.PointerDown(PointOf(move.From));
        input.PointerUp(PointOf(move.To));
    }

    public void Tap(int cell) => Tap(PointOf(cell));

    public void Tap(Vector2 point)
    {
        input.PointerDown(point);
        input.PointerUp(point);
    }

    public void Back()
    {
        input.KeyDown(Key.Back);
        input.KeyUp(Key.Back);
    }

    /// <summary>The buttons that nothing covers.</summary>
    public List<Button> ButtonsInReach() =>
        Host.Scenes.Root.GetAllInChildren<Button>(activeOnly: true).FindAll(button => input.AreaAt(button.ScreenCenter) == button);

    private static Vector2 PointOf(int cell) =>
        GameManager.Instance.m_matchCamera.WorldToScreen(MatchManager.Instance.m_ListBoard[cell].GetBoardPos());
}
