namespace TaffyTides.Game;

// The walk up a chain that moves each piece on by one cell.
public sealed partial class Board
{
    // Warps and corners can close a chain into a loop, so each search marks the cells that it is passing through.
    private bool _isInDropWalk;
    private bool _isInRestSearch;

    /// <summary>Counts the falls into this cell, so that one which was overtaken leaves the flags of the next alone.</summary>
    private int _fallNumber;

    /// <summary>Fills this cell if it is empty, and goes on towards the chain's source.</summary>
    /// <param name="pb">The next cell down the chain; null at the chain's far end.</param>
    /// <returns>Whether pieces are arriving along the chain, so that the caller need not take one from the side.</returns>
    public bool GravityDropItemRow(Board? pb)
    {
        var turnsInHole = pb?.Drop is { m_defaultPanel: null } gap && gap.DropDir != pb.DropDir;
        if (_isInDropWalk || IsPanelFixed || turnsInHole || (IsJunction && !IsNowItemEmpty))
        {
            return false;
        }

        _isInDropWalk = true;
        ChangeDropDir();
        var isArriving = Refill(GetDropBoard());
        _isInDropWalk = false;
        return isArriving && IsCondItemDrop;
    }

    /// <summary>The diagonal neighbour whose piece may slide in. The side last used is tried first next time.</summary>
    public Board? SideDrop()
    {
        var prefersLeft = Side_Dir == SQR_DIR.TOPLEFT;
        var (first, second) = prefersLeft ? (DropLeft, DropRight) : (DropRight, DropLeft);
        if (MaySlideFrom(first))
        {
            return first;
        }

        if (!MaySlideFrom(second))
        {
            return null;
        }

        Side_Dir = prefersLeft ? SQR_DIR.TOPRIGHT : SQR_DIR.TOPLEFT;
        return second;
    }

    /// <summary>Whether a piece here has come to rest: no cell that takes from this one is waiting for a piece.</summary>
    public bool CheckLastDrop()
    {
        if (_isInRestSearch)
        {
            return true;
        }

        _isInRestSearch = true;
        var rests = !IsWarpInBoard || NeedsNoPiece(m_warpOutBoard);
        for (var side = 0; rests && !IsWarpInBoard && side < SideCount; side++)
        {
            rests = NeedsNoPiece(DropTaker(side));
        }

        _isInRestSearch = false;
        if (rests && IsWarpInBoard)
        {
            m_warpInPanel?.PlayEffect();
            m_warpOutBoard?.m_warpOutPanel?.PlayEffect();
        }

        return rests;
    }

    /// <summary>Takes the piece of another cell and lets it fall here.</summary>
    public void ItemDrop(Board drop, bool side)
    {
        (m_item, drop.m_item) = (drop.m_item, null);
        m_item?.m_Board = this;
        ItemDropAnim(create: false, side);
    }

    public void ItemDropAnim(bool create, bool side) => StartFall(create, side, PieceMask.Group, redraws: true);

    private static bool NeedsNoPiece(Board? cell) =>
        cell is null
        || (!cell.IsEmptyPanel() && (!cell.IsCondItemDrop || cell.IsItemBrusting))
        || (!cell.IsNowItemEmpty && (!cell.IsWarpInBoard || cell.CheckLastDrop()));

    private bool Refill(Board? top)
    {
        if (!IsNowItemEmpty)
        {
            if (top is { IsJunction: false })
            {
                top.GravityDropItemRow(this);
            }

            return true;
        }

        if (top is null)
        {
            return IsCondItemDrop && TopSpawnItem();
        }

        var moved = CreatorSpawnItem(top);
        if (!moved && top.IsNowItemDrop)
        {
            ItemDrop(top, side: false);
            moved = true;
        }

        return top.IsJunction ? moved : top.GravityDropItemRow(this) || (IsItemExist ? moved : RefillFromSide());
    }

    private bool RefillFromSide()
    {
        if (SideDrop() is not { } diagonal)
        {
            return Drop?.IsEmptyPanel() == true && !IsWarpInBoard
                && (CreatorSpawnItem_Side(DropLeft) || CreatorSpawnItem_Side(DropRight));
        }

        var slides = diagonal.CheckLastDrop();
        if (slides)
        {
            ItemDrop(diagonal, side: true);
        }

        return slides;
    }

    private bool MaySlideFrom(Board? diagonal) =>
        diagonal is { IsNowItemDrop: true }
        && ((!diagonal.IsJunction && !IsJunction && diagonal.DropDir == DropDir) || IsCheckDropLine(diagonal));

    /// <summary>Whether a diagonal neighbour feeds one of this cell's own sources.</summary>
    private bool IsCheckDropLine(Board side)
    {
        foreach (var dir in m_PossibleDropDirs)
        {
            if (this[dir]?.MayTakeFrom(side) == true)
            {
                return true;
            }
        }

        return false;
    }

    private void StartFall(bool create, bool side, int maskGroup, bool redraws)
    {
        if (m_item is { Node.ActiveInHierarchy: true } item)
        {
            item.StartRoutine(Co_Fall(item, create, side, maskGroup, redraws));
        }
    }

    /// <summary>Runs on the piece, so that it ends when the piece goes, and releases the cell either way.</summary>
    private IEnumerator<Wait> Co_Fall(Item item, bool create, bool side, int maskGroup, bool redraws)
    {
        var number = ++_fallNumber;
        IsDropAnim = true;
        item.SetMaskGroup(maskGroup);
        try
        {
            yield return Wait.For(item.DropAnim(GetBoardPos(), create, side, this, DropDir));
            item.SetMaskGroup(PieceMask.None);
            IsMatchingCheck = true;
            if (redraws)
            {
                ChangeDropDir();
            }
        }
        finally
        {
            // Only the latest fall writes the flag. Reading it back would copy in a hold on the cell, which would then
            // outlast the hold.
            if (number == _fallNumber)
            {
                IsDropAnim = false;
            }
        }
    }
}
