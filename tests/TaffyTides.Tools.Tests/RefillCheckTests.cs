/*
 * Runs RefillCheck over small drawn boards and compares its problems, as text, with the cells that
 * should stay empty. The theory hands each drawing to Drawn, which builds a full Stage from it,
 * and the check runs on that stage alone. Since whole messages are compared, the wording and the
 * row by row order of the cells are tested too.
 */
using TaffyTides.Dev.Check;
using TaffyTides.Game;

namespace TaffyTides.Tools.Tests;

public sealed class RefillCheckTests
{
    /// <summary>
    /// A drawing from the top left corner, "/" between rows, of a board that is a hole elsewhere: "o" a cell, "L" a lolly cage,
    /// "B" a bread block and "S" a spiral dispenser.
    /// </summary>
    [Theory]
    [InlineData("ooo/ooo/ooo", DROP_DIR.U, "")]
    [InlineData("oLo/ooo/ooo", DROP_DIR.U, "")]
    [InlineData("LLL/ooo/ooo", DROP_DIR.U, "(0, 1), (1, 1), (2, 1), (0, 2), (1, 2), (2, 2)")]
    [InlineData(".L./.o./.o.", DROP_DIR.U, "(1, 1), (1, 2)")]
    [InlineData(".S./.o./.o.", DROP_DIR.U, "")]
    [InlineData("ooo/BBB/ooo", DROP_DIR.U, "(0, 2), (1, 2), (2, 2)")]
    [InlineData("LLL/ooo/ooo", DROP_DIR.D, "")]
    [InlineData("ooo/ooo/LLL", DROP_DIR.D, "(0, 0), (1, 0), (2, 0), (0, 1), (1, 1), (2, 1)")]
    public void ACellThatNoStreamReachesIsAProblemOfItsStage(string drawing, DROP_DIR from, string unfed)
    {
        // Cells read (x, y) from the top left. In "LLL/ooo/ooo" fed from above, the cages in row 0
        // cut off rows 1 and 2, while "oLo/ooo/ooo" stays fed past its single cage.
        var problems = RefillCheck.Check(Drawn(drawing, from));

        // An empty string expects no problem, and anything else exactly one that names all the
        // unfed cells together.
        Assert.Equal(unfed.Length == 0 ? [] : [$"panels: nothing refills {unfed} while the opening layers stand"],
            problems.Select(problem => problem.ToString()));
    }

    private static Stage Drawn(string drawing, DROP_DIR from)
    {
        // The theory compares the complete list of problems, so these limits, scores and goals
        // must not raise one of their own.
        var stage = new Stage
        {
            isUseGravity = true,
            limit_Move = 20,
            scoreStar1 = 1,
            scoreStar2 = 2,
            scoreStar3 = 3,
            isOrderNMission = true,
            missionInfo = [new() { kind = MissionKind.Red, count = 99 }],
        };
        Array.Fill(stage.appearColor, true);
        Array.Fill(stage.defaultSpawnLine, true);
        var rows = drawing.Split('/');
        // Goes over the whole board and not just the drawing: a cell beyond the drawn rows or
        // columns counts as '.', a hole.
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            // Cells are numbered row by row, so cell MaxX + 1 is (1, 1).
            var (x, y) = (cell % MatchDefine.MaxX, cell / MatchDefine.MaxX);
            var letter = y < rows.Length && x < rows[y].Length ? rows[y][x] : '.';
            stage.DropDirs.Add([from]);
            List<PanelType> layers = letter switch
            {
                '.' => [PanelType.Default_Empty],
                'L' => [PanelType.Default_Full, PanelType.Lolly_Cage],
                'B' => [PanelType.Default_Full, PanelType.Bread_Block],
                'S' => [PanelType.Default_Full, PanelType.Creator_Sprial],
                _ => [PanelType.Default_Full],
            };
            // The floor panel comes first and its blocker after it. The two default panels get a
            // defence of -1, a blocker 1.
            stage.panels[cell].listinfo.AddRange(layers.Select(type => new PanelData { paneltype = type, defence = type is PanelType.Default_Empty or PanelType.Default_Full ? -1 : 1 }));
            (stage.items[cell], stage.colors[cell]) = letter is 'o' or 'L' ? (ItemType.Normal, ColorType.Rnd) : (ItemType.None, ColorType.None);
        }

        return stage;
    }
}
