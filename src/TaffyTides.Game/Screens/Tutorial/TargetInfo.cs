namespace TaffyTides.Game;

/// <summary>A part of the stage screen that a tutorial page lights up.</summary>
public sealed record TargetInfo(Func<UI_ThreeMatch, Node?> Find, Vector2 bound, bool arrow = true, bool touch = false);
