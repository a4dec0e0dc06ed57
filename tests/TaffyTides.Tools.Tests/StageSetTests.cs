/*
 * Holds the shipped stages and price tables to rules of balance and variety. The stage files are
 * parsed once into Stages, which the tests only read, and the coin tables are read through Rows by
 * the test that needs them. Stages are looked at as raw JSON, with keys taken from the names of
 * Stage's members, so renaming a member without the files breaks these tests.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using TaffyTides.Dev;
using TaffyTides.Game;

namespace TaffyTides.Tools.Tests;

/// <summary>What the map's stages keep to, beyond being files that the game can run.</summary>
public sealed class StageSetTests
{
    /// <summary>
    /// The player assumed here earns the first two stars of each stage and wants one continue in
    /// every five stages.
    /// </summary>
    private const int StarsAStage = 2;
    private const int StagesAContinue = 5;

    /// <summary>
    /// Index 0 holds stage 1, hence the "index + 1" in messages. A missing or malformed file fails
    /// each test of the class, as the static field can't be filled.
    /// </summary>
    private static readonly JsonNode[] Stages =
        [.. Enumerable.Range(1, MatchDefine.StageCount).Select(stage => JsonNode.Parse(File.ReadAllText(StageFile(stage)))!)];

    [Fact]
    public void Every_stage_has_a_playable_move_limit_rising_star_scores_and_at_most_four_goals()
    {
        foreach (var (index, stage) in Stages.Index())
        {
            var (moves, goals) = ((int)stage[nameof(Stage.limit_Move)]!, stage[nameof(Stage.missionInfo)]!.AsArray().Count);
            long[] stars = [.. new[] { nameof(Stage.scoreStar1), nameof(Stage.scoreStar2), nameof(Stage.scoreStar3) }.Select(key => (long)stage[key]!)];
            // A stage may go without goals if a "Stele" panel stands anywhere on its board.
            var isStele = stage[nameof(Stage.panels)]!.ToJsonString().Contains("\"Stele\"", StringComparison.Ordinal);
            Assert.True(moves is >= 15 and <= 40, $"stage {index + 1}: {moves} moves");
            Assert.True(goals is >= 1 and <= 4 || (goals == 0 && isStele), $"stage {index + 1}: {goals} goals");
            Assert.True(stars[0] > 0 && stars[0] < stars[1] && stars[1] < stars[2], $"stage {index + 1}: stars at {string.Join(", ", stars)}");
        }
    }

    [Fact]
    public void No_two_stages_share_a_layout_and_at_least_a_hundred_outlines_are_used()
    {
        // A layout is the panels, items and drop directions together, so stages that differ in
        // just their moves, goals or scores count as the same. A stage without drop directions
        // adds an empty part.
        var layouts = Stages.Select(stage => string.Join("|", stage[nameof(Stage.panels)]!.ToJsonString(), stage[nameof(Stage.items)]!.ToJsonString(),
            stage[nameof(Stage.DropDirs)]?.ToJsonString()));
        // An outline keeps only the shape, one character a cell: '.' for a hole and '#' for the
        // rest. Two stages with different blockers on the same shape share an outline.
        var outlines = Stages.Select(stage => string.Concat(stage[nameof(Stage.panels)]!.AsArray()
            .Select(cell => cell!["listinfo"]!.ToJsonString().Contains(nameof(PanelType.Default_Empty), StringComparison.Ordinal) ? '.' : '#')));

        Assert.Equal(Stages.Length, layouts.Distinct().Count());
        Assert.InRange(outlines.Distinct().Count(), 100, MatchDefine.StageCount);
    }

    /// <summary>Coins come from new stars and gold boxes: a player who never shops can pay for a continue every few stages.</summary>
    [Fact]
    public void Two_stars_a_stage_and_the_gold_boxes_pay_for_a_continue_every_few_stages()
    {
        // The second and third columns joined make the key, so "star" and "1" become "star1"; the
        // fourth is the amount.
        var prices = Rows("8_buyprice.txt").ToDictionary(row => row[1] + row[2], row => int.Parse(row[3], CultureInfo.InvariantCulture));
        var starCoins = Enumerable.Range(1, StarsAStage).Sum(star => prices[$"star{star}"]);
        // Maps a stage number to the coins in its gold box.
        var boxes = Rows("2_goldbox.txt").ToDictionary(row => int.Parse(row[1], CultureInfo.InvariantCulture), row => int.Parse(row[2], CultureInfo.InvariantCulture));

        // Slides a window over the stages, 1 to 5, then 2 to 6, so a continue must be affordable
        // wherever the player starts counting.
        for (var first = 1; first + StagesAContinue - 1 <= MatchDefine.StageCount; first++)
        {
            // A stage without a gold box adds just its star coins.
            var earned = Enumerable.Range(first, StagesAContinue).Sum(stage => starCoins + boxes.GetValueOrDefault(stage));
            Assert.True(earned >= prices["continue1"], $"stages {first} on earn {earned} coins");
        }

        // Pairs each box with the next one: boxes at stages 5 and 15 pass, at 5 and 16 they don't.
        Assert.True(boxes.Keys.Order().Zip(boxes.Keys.Order().Skip(1)).All(pair => pair.Second - pair.First <= 10), "a stretch without a gold box");
    }

    private static string StageFile(int stage) => Path.Combine(Repository.Assets, "Data", "Stage", "A", $"{stage}.txt");

    /// <summary>
    /// Skips empty lines but no header, so each other line must hold data that the callers can
    /// parse.
    /// </summary>
    private static IEnumerable<string[]> Rows(string table) =>
        File.ReadAllLines(Path.Combine(Repository.Assets, "Table", table)).Where(line => line.Length > 0).Select(line => line.Split('|'));
}
