namespace TaffyTides.Game;

/// <summary>What a stage must keep to for the board to run it.</summary>
public static class StageRules
{
    // PENDING: the rules.
    public static List<Problem> Check(Stage stage) => [];
}
