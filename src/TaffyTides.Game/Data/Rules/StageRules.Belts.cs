/*
 * Checks a stage's conveyer belts in two passes. CheckBelts reads each belt layer's JSON record
 * and files it by cell; CheckLinks then compares each belt with the others, but only if every
 * record was sound, because one missing record would make its neighbours look broken. Links are
 * judged from the receiving cell: its Dir_In names the cell it takes from, while Dir_Out need only
 * be a defined value.
 */
namespace TaffyTides.Game;

public static partial class StageRules
{
    private const string BeltField = nameof(PanelData.addData);

    private static List<Problem> CheckBelts(StageGrid grid)
    {
        List<Problem> problems = [];
        Dictionary<int, Belt> belts = [];
        foreach (var layer in grid.LayersOf(PanelType.ConveyerBelt))
        {
            var info = RecordJson.TryRead<ConveyerBeltInfo>(layer.Data.addData);
            if (info is null || !Enum.IsDefined(info.Type) || !Enum.IsDefined(info.Dir_In) || !Enum.IsDefined(info.Dir_Out))
            {
                problems.Add(layer.Fault(BeltField, "is not the JSON text of a belt record"));
            }
            else if (!belts.TryAdd(layer.Cell, new Belt(layer, info)))
            {
                problems.Add(layer.Fault("paneltype", "is a second belt on one cell"));
            }
        }

        return problems.Count > 0 ? problems : [.. belts.Values.SelectMany(belt => CheckLinks(belt, belts.Values))];
    }

    /// <summary>Exactly one cell must take the piece that a belt cell lets go of, and none at the belt's end.</summary>
    private static IEnumerable<Problem> CheckLinks(Belt belt, ICollection<Belt> all)
    {
        // A Source that is null equals no cell, so it adds no taker. Two belts with the same
        // Source give that cell 2 takers, which is reported.
        var takers = all.Count(other => !other.IsStart && other.Source == belt.Layer.Cell);
        // A Start that lacks its End gets this problem alone; its takers are not judged as well.
        if (belt.IsStart && !all.Any(other => other.IsEnd && other.Info.WaropIndex == belt.Info.WaropIndex))
        {
            yield return belt.Layer.Fault(BeltField, $"this belt has no End with WaropIndex {belt.Info.WaropIndex}");
        }
        else if (takers != (belt.IsEnd ? 0 : 1))
        {
            yield return belt.Layer.Fault(BeltField, $"{takers} belt cells take from this {belt.Info.Type} cell by their Dir_In");
        }

        if (!belt.IsStart && belt.Source is null)
        {
            yield return belt.Layer.Fault(BeltField, "Dir_In leads off the board");
        }
    }

    private sealed record Belt(StageGrid.Layer Layer, ConveyerBeltInfo Info)
    {
        public bool IsStart => Info.Type == ConveyerBeltType.Start;

        public bool IsEnd => Info.Type == ConveyerBeltType.End;

        /// <summary>
        /// The last arm serves the one direction left, since CheckBelts lets only defined values
        /// through.
        /// </summary>
        public int? Source => StageGrid.Step(Layer.Cell, Info.Dir_In switch
        {
            ConveyerBeltDir.Left => DROP_DIR.L,
            ConveyerBeltDir.Top => DROP_DIR.U,
            ConveyerBeltDir.Right => DROP_DIR.R,
            _ => DROP_DIR.D,
        });
    }
}
