/*
 * Plays the explosions that spread from a cell: each routine shows its effect, waits for it to
 * build, shakes the pieces and then strikes. Rings and Tips choose cells by distance, and
 * StrikeInTurn hits such groups one after another. The complete callbacks run before the
 * neighbours are struck, so the caller can deal with the piece at the centre first. Co_Shake moves
 * the sprites alone and leaves the cells where they are.
 */
namespace TaffyTides.Game;

// The bomb, the two pieces of bonus time, the cake, and the shake that they all cause.
public sealed partial class AbilityManager
{
    public static readonly Color BonusBombColor = Color.Bytes(255, 174, 240);

    private const float LightShake = 0.02f;
    private const float MediumShake = 0.03f;
    private const float StrongShake = 0.05f;
    private const int ShakeFrames = 6;
    private const float BonusCrossDelay = 0.13f;
    private const int CakeRings = 7;

    public void Ability_Bomb(Board board, Item? item, int range, Action complete) => Run(Co_Ability_Bomb(board, item, range, complete));

    public void Ability_BonusCross(Board board)
    {
        m_EffectMgr.GetTwinLineEffect().LineCEffect(board.GetBoardPos(), ColorOf(board), true);
        foreach (var dir in Diagonals)
        {
            // Two cells a direction: the centre at distance 0, hit at once, and its diagonal
            // neighbour at 1, hit after 0.13 seconds.
            foreach (var (distance, cell) in board.GetBoardDir(dir, 2).Index())
            {
                Strike(cell, distance * BonusCrossDelay);
            }
        }

        BoardSounds.Play("Pop");
    }

    public void Ability_BonusBomb(Board board) => Run(Co_Ability_BonusBomb(board));

    /// <summary>Blows up the cake whose top-left quarter is on <paramref name="board"/>, and the whole board with it.</summary>
    public void Ability_CakePanel(Board board, Action complete) => Run(Co_Ability_CakePanel(board, complete));

    internal static IEnumerator<Wait> Co_Shake(float power)
    {
        // The coin picks the side and Range the size, from 0.02 up to power, so no jolt is close
        // to zero.
        float Jolt() => (Rng.Looks.Coin() ? 1 : -1) * Rng.Looks.Range(LightShake, power);

        for (var frame = 0; frame < ShakeFrames; frame++)
        {
            OffsetPieces(Jolt(), Jolt());
            yield return Wait.Frame;
        }

        // The offsets are absolute, so this puts the sprites back exactly, however the jolts fell.
        OffsetPieces(0, 0);
    }

    private static void OffsetPieces(float x, float y)
    {
        foreach (var cell in m_MatchMgr.m_ListBoard)
        {
            // An empty cell has no piece to move.
            cell.m_item?.m_SpriteRender.Node.SetLocalPosition(x, y);
        }
    }

    private static void Flash(Item bomb, int loop) =>
        m_EffectMgr.SignEffect(bomb.m_SpriteRender, time: 0.3f, changeTime: 0.1f, Color.White, loop, isLooping: false);

    /// <summary>The cells that lie <paramref name="distance"/> straight above, below, left and right of a cell.</summary>
    private static List<Board> Tips(Board centre, int distance) =>
        [.. Sides.SelectMany(dir => centre.GetBoardDir(dir, distance + 1).Skip(distance))];

    /// <summary>
    /// Evaluated lazily: a ring is looked up when the loop reaches it, unless the caller copies the
    /// rings into a list.
    /// </summary>
    private static IEnumerable<List<Board>> Rings(Board centre, int range) =>
        Enumerable.Range(1, range).Select(distance => centre.GetBoardAround(distance, true));

    private static IEnumerator<Wait> StrikeInTurn(IEnumerable<List<Board>> groups, Board origin)
    {
        foreach (var group in groups)
        {
            StrikeAll(group, origin);
            // The pause follows the last group too, so a caller that waits for this resumes one
            // delay after the final hit.
            yield return Wait.Seconds(SerialBrustDelay);
        }
    }

    private void Shake(float power) => StartRoutine(Co_Shake(power));

    private IEnumerator<Wait> Co_Ability_Bomb(Board board, Item? item, int range, Action complete)
    {
        // The piece may be gone after the wait, so its colour is asked for through the reference
        // and falls back to None.
        var bomb = new PieceRef(item);
        if (item is not null)
        {
            Flash(item, Tween.Forever);
        }

        yield return Wait.Seconds(0.2f);

        m_EffectMgr.BombEffect(board.GetBoardPos(), EffectManager.GetColor(bomb.Piece?.m_Color ?? ColorType.None));
        yield return Wait.Seconds(0.3f);

        Shake(StrongShake);
        BoardSounds.Play("bomb");
        complete();
        // Range 1 strikes the ring at distance 1 and then the four cells at distance 2, fewer near
        // an edge. The spread gathers these groups before the first strike.
        yield return Wait.For(StrikeInTurn([.. Rings(board, range), Tips(board, range + 1)], board));
    }

    private IEnumerator<Wait> Co_Ability_BonusBomb(Board board)
    {
        m_EffectMgr.BombEffect(board.GetBoardPos(), BonusBombColor);
        BoardSounds.Play("bomb");
        yield return Wait.Seconds(0.8f);

        Shake(MediumShake);
        // Distance 1 means the four side neighbours; the centre is left out.
        Tips(board, 1).ForEach(cell => Strike(cell));
    }

    private IEnumerator<Wait> Co_Ability_CakePanel(Board board, Action complete)
    {
        BoardSounds.Play("MagicWhoosh");
        yield return Wait.Seconds(0.5f);

        // Held until the routine ends, so it covers the build-up and the rings.
        using var hold = HoldBoard();
        // Half a cell each way moves the effect from the top-left quarter to the middle of the
        // cake.
        m_EffectMgr.BombBigEffect(board.GetBoardPos() + Cell.Offset(0.5f, 0.5f));
        yield return Wait.Seconds(0.3f);

        complete();
        using var explosion = CakePanel.BeginExplosion();
        // Seven rings at 0.15 seconds each take about 1.05 seconds.
        for (var range = 1; range <= CakeRings; range++)
        {
            // Cells under a cake are left out of the blast.
            StrikeAll(board.GetBoardAround2X2(range, true).Where(cell => !cell.IsCakeBoard), board);
            BoardSounds.Play("bomb");
            yield return Wait.Seconds(0.15f);
        }
    }
}
