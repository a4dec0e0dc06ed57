using TaffyTides.Game;
using TaffyTides.Headless;

namespace TaffyTides.Dev.Check;

/// <summary>
/// Finds the cells of a stage's opening board that nothing refills while its layers stand: no stream from the board's
/// edge, a dispenser, a warp or a belt reaches them, straight or by a slide from the side. Once such a cell's sweet is
/// matched, the player sees a hole there until some layer elsewhere goes.
/// </summary>
/// <remarks>The stage is laid by the game itself, so that every layer keeps and passes pieces as it does in play.</remarks>
public static class RefillCheck
{
    private const int GuestStage = MatchDefine.StageCount;

    public static List<Problem> Check(Stage stage)
    {
        var game = new HeadlessGame().WithStage(GuestStage, stage).WithProgress(GuestStage - 1);
        GameScenes.IsTestPlay = true;
        game.Boot();
        GameManager.Instance.GameStart(GuestStage);
        game.Step(2);
        var cells = UnfedCells(MatchManager.Instance);
        return cells.Count == 0
            ? []
            : [new("panels", $"nothing refills {string.Join(", ", cells.Select(cell => $"({cell.X}, {cell.Y})"))} while the opening layers stand")];
    }

    /// <summary>The cells that may lose their sweet and to which no refill leads.</summary>
    public static List<Board> UnfedCells(MatchManager match)
    {
        var fed = new HashSet<Board>();
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var cell in match.m_ListBoard.Where(cell => Passes(cell) && !fed.Contains(cell) && IsFed(cell, fed)))
            {
                grew = fed.Add(cell);
            }
        }

        return match.m_ListBoard.FindAll(cell => Passes(cell) && !fed.Contains(cell));
    }

    /// <summary>The cell holds a sweet that it lets fall: it can be emptied, and a fall can pass through it.</summary>
    private static bool Passes(Board cell) => !cell.IsEmptyPanel() && cell.IsPanelItemExist && cell.IsPanelItemDrop;

    private static bool IsFed(Board cell, HashSet<Board> fed)
    {
        // A belt carries its pieces round, so one cell of it that is refilled in time fills every gap on it.
        if (cell.GetConveyerBeltPanel() is { } belt && Board.ListConveyerBeltPanel.Exists(other =>
                other.m_ConveyerBeltInfo.WaropIndex == belt.m_ConveyerBeltInfo.WaropIndex && fed.Contains(other.m_Board)))
        {
            return true;
        }

        var chosen = cell.DropDir;
        try
        {
            return cell.m_PossibleDropDirs.ToList().Exists(direction =>
            {
                cell.DropDir = direction;
                return IsFedFromDropDir(cell, fed);
            });
        }
        finally
        {
            cell.DropDir = chosen;
        }
    }

    private static bool IsFedFromDropDir(Board cell, HashSet<Board> fed)
    {
        if (cell.GetDropBoard() is not { } top)
        {
            return MaySpawn(cell);
        }

        if (top.IsCreatorEmpty || IsDispenser(top))
        {
            return !top.IsCreatorEmpty || MaySpawn(cell);
        }

        if (Passes(top) && fed.Contains(top))
        {
            return true;
        }

        Board?[] diagonals = [cell.DropLeft, cell.DropRight];
        var mayTakeFromSideHoles = cell.Drop?.IsEmptyPanel() == true && !cell.IsWarpInBoard;
        return Array.Exists(diagonals, diagonal => diagonal is not null
            && ((Passes(diagonal) && fed.Contains(diagonal) && MaySlide(cell, diagonal))
                || (mayTakeFromSideHoles && diagonal.IsCreatorEmpty && MaySpawn(cell))));
    }

    /// <summary>The side rule of the refill: the two fall the same way, or the diagonal feeds one of the cell's sources.</summary>
    private static bool MaySlide(Board cell, Board diagonal) =>
        (!diagonal.IsJunction && !cell.IsJunction && diagonal.DropDir == cell.DropDir)
        || cell.Drops.Exists(source => source?.Drops.Contains(diagonal) == true);

    private static bool MaySpawn(Board cell) =>
        cell.m_stage.defaultSpawnLine[cell.X] && (!cell.m_stage.isUseGravity || cell.m_stage.defaultSpawnLineY[cell.Y]);

    private static bool IsDispenser(Board cell) => cell.m_listPanel.Exists(layer => PanelKinds.Of(layer.m_PanelType).Offers is not null);
}
