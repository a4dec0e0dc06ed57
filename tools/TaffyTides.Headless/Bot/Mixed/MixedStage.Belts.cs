using TaffyTides.Game;
using static TaffyTides.Game.PanelType;

namespace TaffyTides.Headless;

// Belts: open ones with a start and an end, and looped ones.
public sealed partial class MixedStage
{
    /// <summary>
    /// An open belt runs from a start, where pieces come back in, to an end. A looped one goes round, either only through middle
    /// cells or from a start to an end beside it.
    /// </summary>
    private void AddBelt()
    {
        var isLooped = _random.Coin();
        var hasEnds = !isLooped || _random.Coin();
        var cells = isLooped ? Loop() : Walk(_random.Range(2, 8));
        if (cells.Count < 2 || !Claim([.. cells]))
        {
            return;
        }

        for (var i = 0; i < cells.Count; i++)
        {
            var (before, after) = (i > 0 ? cells[i - 1] : cells[^1], i < cells.Count - 1 ? cells[i + 1] : cells[0]);
            var info = new ConveyerBeltInfo
            {
                Type = !hasEnds ? ConveyerBeltType.Mid : i == 0 ? ConveyerBeltType.Start : i == cells.Count - 1 ? ConveyerBeltType.End
                    : ConveyerBeltType.Mid,
                Dir_In = SideOf(cells[i], before),
                Dir_Out = SideOf(cells[i], after),
                WaropIndex = cells[0],
            };
            if (!isLooped && i == 0)
            {
                info.Dir_In = (ConveyerBeltDir)(((int)info.Dir_Out + 2) % 4);
            }
            else if (!isLooped && i == cells.Count - 1)
            {
                info.Dir_Out = (ConveyerBeltDir)(((int)info.Dir_In + 2) % 4);
            }

            Lay(cells[i], ConveyerBelt, 1, data: RecordJson.Write(info));
        }
    }

    /// <summary>The edge of a rectangle, in one turning sense or the other.</summary>
    private List<int> Loop()
    {
        var (width, height) = (_random.Range(2, 5), _random.Range(2, 4));
        var corner = AnyCell(width, height);
        List<int> cells = [];
        cells.AddRange(Enumerable.Range(0, width).Select(x => corner + x));
        cells.AddRange(Enumerable.Range(1, height - 1).Select(y => corner + width - 1 + y * Side));
        cells.AddRange(Enumerable.Range(1, width - 1).Select(x => corner + width - 1 - x + (height - 1) * Side));
        cells.AddRange(Enumerable.Range(1, height - 2).Select(y => corner + (height - 1 - y) * Side));
        if (_random.Coin())
        {
            cells.Reverse();
        }

        return cells;
    }

    /// <summary>A path that mostly keeps its heading, and stops where it would cross itself or something else.</summary>
    private List<int> Walk(int length)
    {
        List<int> cells = [AnyCell()];
        var heading = (ConveyerBeltDir)_random.Range(0, 4);
        while (cells.Count < length)
        {
            if (_random.Range(0, 3) == 0)
            {
                heading = (ConveyerBeltDir)_random.Range(0, 4);
            }

            if (Beside(cells[^1], heading) is not { } next || cells.Contains(next) || _taken.Contains(next))
            {
                break;
            }

            cells.Add(next);
        }

        return cells;
    }

    private static int? Beside(int cell, ConveyerBeltDir side) => Step(cell, side switch
    {
        ConveyerBeltDir.Left => DROP_DIR.L,
        ConveyerBeltDir.Top => DROP_DIR.U,
        ConveyerBeltDir.Right => DROP_DIR.R,
        _ => DROP_DIR.D,
    });

    private static ConveyerBeltDir SideOf(int cell, int neighbour) => (neighbour - cell) switch
    {
        -1 => ConveyerBeltDir.Left,
        1 => ConveyerBeltDir.Right,
        < 0 => ConveyerBeltDir.Top,
        _ => ConveyerBeltDir.Bottom,
    };
}
