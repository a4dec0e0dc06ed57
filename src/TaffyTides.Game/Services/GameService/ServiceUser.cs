namespace TaffyTides.Game;

/// <summary>The signed-in player.</summary>
/// <param name="Picture">The name of a sprite.</param>
public sealed record ServiceUser(string Id, string Name, string Picture);
