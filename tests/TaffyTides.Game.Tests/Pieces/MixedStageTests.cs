/*
 * Checks the generated mixed stages twice, first as data and then in play. The first test builds a
 * hundred stages from their seeds and looks for rule breaches and for combinations that no stage
 * has. The second lets the chaos bot play generated stages to the end and gathers the unsound
 * reports. A seed alone decides which stage is built, so a number is enough to come back to it.
 */
using TaffyTides.Headless;
using static TaffyTides.Game.PanelType;

namespace TaffyTides.Game.Tests.Pieces;

public class MixedStageTests
{
    [Fact]
    public void BoardsAreSoundAndMixEveryKindOnOneBoard()
    {
        var stages = Enumerable.Range(1, 100).Select(MixedStage.Build).ToList();
        // A piece of board furniture is a layer in a cell's listinfo, so one matching layer in one
        // cell is enough.
        static bool Has(Stage stage, PanelType type) => stage.panels.Any(cell => cell.listinfo.Exists(layer => layer.paneltype == type));
        // Belt direction and part are stored as JSON in the layer's addData, which must be present
        // on a belt layer. In the mixes below, a loop has only Mid parts; the extra Any() is
        // needed because All() is true for a stage without belts.
        static IEnumerable<ConveyerBeltInfo> Belts(Stage stage) => stage.panels.SelectMany(cell => cell.listinfo)
            .Where(layer => layer.paneltype == ConveyerBelt).Select(layer => RecordJson.Read<ConveyerBeltInfo>(layer.addData!));
        (string Mix, Func<Stage, bool> Holds)[] mixes =
        [
            ("an open belt and warps", stage => Belts(stage).Any(belt => belt.Type == ConveyerBeltType.Start) && Has(stage, Warp_In)),
            ("a looped belt", stage => Belts(stage).Any() && Belts(stage).All(belt => belt.Type == ConveyerBeltType.Mid)),
            ("bears under sideways gravity", stage => stage.missionInfo.Exists(goal => goal.kind == MissionKind.Bear)
                && stage.DropDirs.All(from => from[0] is DROP_DIR.L or DROP_DIR.R)),
            ("a cake on jam", stage => stage.panels.Any(cell => cell.listinfo.Exists(layer => layer.paneltype == Jam)
                && cell.listinfo.Exists(layer => layer.paneltype == Cake_A))),
            ("caged keys, a bottle and butterflies", stage => Has(stage, Bottle_Cage) && stage.items.Contains(ItemType.Butterfly)
                && stage.panels.Index().Any(cell => stage.items[cell.Index] == ItemType.Key && cell.Item.listinfo.Count > 1)),
            ("a jewel tree and a tall stele", stage => Has(stage, JewelTree_A)
                && stage.panels.Any(cell => cell.listinfo.Exists(layer => layer is { paneltype: Stele, defence: 5 }))),
        ];

        Assert.Empty(stages.SelectMany(StageRules.Check));
        // A mix passes if one of the hundred stages has it, and a failure lists the names of the
        // mixes found nowhere.
        Assert.Empty(mixes.Where(mix => !stages.Any(mix.Holds)).Select(mix => mix.Mix));
    }

    /// <summary>Set MIXED_GAMES for a longer run.</summary>
    [Fact]
    public void ChaosOnBoardsThatMixAllKindsEndsSoundly()
    {
        // A missing or non-numeric variable leaves 30 games.
        var games = int.TryParse(Environment.GetEnvironmentVariable("MIXED_GAMES"), out var wanted) ? wanted : 30;

        // The same seed builds the board and drives the bot. Games run in parallel and may finish
        // in any order, so each message carries its seed.
        var faults = ParallelEnumerable.Range(1, games)
            .Select(seed => (Seed: seed, Report: Bot.Play(MixedStage.Build(seed), Policy.Chaos, seed)))
            .Where(game => !game.Report.IsSound)
            .Select(game => $"seed {game.Seed}: {game.Report.Outcome}: {string.Join("; ", game.Report.Violations)}")
            .ToList();

        Assert.True(faults.Count == 0, $"{faults.Count} of {games} games:\n{string.Join('\n', faults)}");
    }
}
