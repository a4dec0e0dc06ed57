namespace TaffyTides.Game;

/// <summary>Everything that the game and the tools ask of one kind of goal.</summary>
/// <param name="Type">The family of goal that counts it.</param>
/// <param name="Icon">The sprite of its counter and of the icons that fly to it; none for no goal.</param>
/// <param name="Aim">The cells on the board that a butterfly may fly to for it; none for a goal that no hit serves.</param>
/// <param name="InLayout">
/// For a goal of its own family, the count that the stage's layout gives it in place of the count that the stage names;
/// none where the stage's count stands.
/// </param>
public sealed record GoalKind(MissionType Type, string Icon, Func<IEnumerable<Board>> Aim, Func<MissionManager, int>? InLayout);
