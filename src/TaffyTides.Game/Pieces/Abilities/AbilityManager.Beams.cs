/*
 * Sends hits outwards from a cell, one cell after another. The three Ability methods start
 * FireBeams, which shows one effect and runs a Shot_Dir for each direction; combinations use
 * BigShot_Dir with different pauses. Both end in Walk, which strikes the cells and hands the jam
 * flag from each cell to the next.
 */
namespace TaffyTides.Game;

// Row, column and diagonal beams.
public sealed partial class AbilityManager
{
    private const float DiagonalExtraDelay = 0.04f;
    private const float HeavyDiagonalFirstPause = 0.055f;
    private const float BeamShowTime = 1;

    private static readonly SQR_DIR[] Row = [SQR_DIR.LEFT, SQR_DIR.RIGHT];
    private static readonly SQR_DIR[] Column = [SQR_DIR.TOP, SQR_DIR.BOTTOM];
    private static readonly SQR_DIR[] Sides = [.. Column, .. Row];
    private static readonly SQR_DIR[] Diagonals = [SQR_DIR.TOPLEFT, SQR_DIR.TOPRIGHT, SQR_DIR.BOTTOMLEFT, SQR_DIR.BOTTOMRIGHT];

    public void Ability_LineX(Board board, ColorType color) => StartRoutine(Co_Ability_LineX(board, color));

    public void Ability_LineY(Board board, ColorType color) => StartRoutine(Co_Ability_LineY(board, color));

    public void Ability_Cross(Board board, ColorType color) => StartRoutine(Co_Ability_Cross(board, color));

    /// <summary>Hits one cell after another from <paramref name="board"/> to the edge.</summary>
    internal static IEnumerator<Wait> Shot_Dir(Board? board, SQR_DIR dir, bool jam, float time)
    {
        var pause = Wait.Seconds(time + SerialBrustDelay);
        return Walk(board, dir, jam, firstPause: pause, laterPause: pause);
    }

    /// <summary>The beam of a combination: it leaves its first cell sooner.</summary>
    internal static IEnumerator<Wait> BigShot_Dir(Board? board, SQR_DIR dir, bool jam, bool isSkip)
    {
        // A null pause lets Walk go on in the same frame, so a skipping diagonal beam strikes its
        // whole path at once.
        var diagonalPause = isSkip ? (Wait?)null : Wait.Seconds(HeavyDiagonalFirstPause);
        return Walk(board, dir, jam,
            firstPause: Sides.Contains(dir) ? Wait.Frame : diagonalPause,
            laterPause: isSkip ? null : Wait.Seconds(SerialBrustDelay));
    }

    private static IEnumerator<Wait> Walk(Board? first, SQR_DIR dir, bool jam, Wait? firstPause, Wait? laterPause)
    {
        // The path begins with the given cell itself; a null cell, such as a missing neighbour,
        // makes an empty walk.
        foreach (var cell in first?.GetBoardDir(dir, 0) ?? [])
        {
            Strike(cell);
            // A spiral or a tree panel is struck and then ends the beam, before jam is laid on its
            // cell.
            if (cell.m_item is SpiralItem || cell.GetPanel<S_TreePanel>() is not null)
            {
                yield break;
            }

            // The result replaces the flag, so what happens on this cell decides whether the next
            // one is offered jam.
            jam = cell.JamPanelCreateCountinue(jam);
            if ((cell == first ? firstPause : laterPause) is { } pause)
            {
                yield return pause;
            }
        }
    }

    /// <summary>
    /// A piece without a colour still needs one for its beam.
    /// </summary>
    private static ColorType BeamColor(ColorType color) => color == ColorType.None ? ColorType.RED : color;

    private IEnumerator<Wait> Co_Ability_LineX(Board board, ColorType color) =>
        FireBeams(board, Row, 0, beam => beam.LineXEffect(board.GetBoardPos(), BeamColor(color)));

    private IEnumerator<Wait> Co_Ability_LineY(Board board, ColorType color) =>
        FireBeams(board, Column, 0, beam => beam.LineYEffect(board.GetBoardPos(), BeamColor(color)));

    private IEnumerator<Wait> Co_Ability_Cross(Board board, ColorType color) =>
        FireBeams(board, Diagonals, DiagonalExtraDelay, beam => beam.LineCEffect(board.GetBoardPos(), BeamColor(color), false));

    private IEnumerator<Wait> FireBeams(Board board, SQR_DIR[] directions, float time, Action<LineEffect> show)
    {
        var beam = m_EffectMgr.GetLineEffect();
        show(beam);
        BoardSounds.Play("line");
        foreach (var dir in directions)
        {
            // Starts at the neighbour, so the cell that fires is not struck here and its owner
            // must deal with it. The directions run side by side.
            Run(Shot_Dir(board[dir], dir, board.IsJamBoard, time));
        }

        // This wait times the picture alone; the hits run in their own routines.
        yield return Wait.Seconds(BeamShowTime);
        beam.ResetTransform();
    }
}
