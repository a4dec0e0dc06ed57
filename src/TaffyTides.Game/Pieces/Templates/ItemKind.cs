namespace TaffyTides.Game;

/// <summary>Everything that the game, the editor and the tools ask of one kind of piece.</summary>
/// <param name="Traits">What the piece lets the board do with it.</param>
/// <param name="CreateScore">Awarded when the board makes the piece with a score.</param>
/// <param name="DestoryScore">Awarded when it bursts.</param>
/// <param name="HasColor">
/// It comes in the stage's colours. A kind without one is made with <see cref="ColorType.None"/>, wherever it is made.
/// </param>
/// <param name="Goal">
/// The goal that it counts for when it leaves the board; a plain sweet counts for its colour's goal instead.
/// </param>
/// <param name="Brush">
/// The editor's brush sprite: a pattern with a place for the colour where the kind has colours.
/// </param>
/// <param name="Picture">Adds the parts to the picture, and gives the piece and its sprites; none for what is no piece.</param>
/// <param name="Spawn">
/// Whether the refill brings one into the cell now, from over the edge or from a dispenser; a yes is recorded as a spawn.
/// None for the kinds that only a stage, a match or an effect puts on the board.
/// </param>
public sealed record ItemKind(
    ItemTraits Traits,
    int CreateScore,
    int DestoryScore,
    bool HasColor,
    MissionKind Goal = MissionKind.None,
    string? Brush = null,
    Func<SpriteRenderer, (Item Item, Sprite[] Sprites)>? Picture = null,
    Func<Board, bool, bool>? Spawn = null)
{
    /// <summary>What there is a template for.</summary>
    public bool IsPiece => Picture is not null;

    /// <summary>The colour to make a new piece of the kind with, where any stage colour will do.</summary>
    public ColorType NewColor => HasColor ? ColorType.Rnd : ColorType.None;
}
