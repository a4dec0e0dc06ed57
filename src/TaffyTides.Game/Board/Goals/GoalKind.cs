namespace TaffyTides.Game;

/// <summary>Everything that the game and the tools ask of one kind of goal.</summary>
/// <param name="Type">The family of goal that counts it.</param>
/// <param name="Icon">The sprite of its counter and of the icons that fly to it; none for no goal.</param>
public sealed record GoalKind(MissionType Type, string Icon);
