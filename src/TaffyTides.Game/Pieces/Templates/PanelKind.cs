namespace TaffyTides.Game;

/// <summary>Everything that the game, the editor and the tools ask of one kind of layer.</summary>
/// <param name="Traits">What the layer lets into its cell, and how it takes hits. These decide how the board behaves.</param>
/// <param name="DestoryScore">Awarded for each hit that it takes.</param>
/// <param name="Brush">
/// The sprite of its brush in the stage editor: for a kind of several levels the stem of one sprite a level, and with a
/// place for the colour for a kind that the editor offers in each colour.
/// </param>
/// <param name="Layout">Builds the layer's template on a node, and gives the layer for the caller to attach.</param>
/// <param name="Goal">The goal that a hit on it serves; a stele's cover serves the stele's goal only where it covers one.</param>
/// <param name="Levels">The defences that its pictures show, from 1: the hits it can take, or a stele's shapes.</param>
/// <param name="Offers">
/// For a dispenser, what it offers the cell below before a plain sweet, in order; a food stands for whichever food the goals
/// need. None for the layers that dispense nothing.
/// </param>
public sealed record PanelKind(
    PanelTraits Traits,
    int DestoryScore,
    string Brush,
    Func<Node, Panel> Layout,
    MissionKind Goal = MissionKind.None,
    int Levels = 1,
    ItemType[]? Offers = null)
{
    /// <summary>Whether it has any of <paramref name="traits"/>.</summary>
    public bool Has(PanelTraits traits) => (Traits & traits) != 0;

    /// <summary>The brush of a level: a kind of several levels has one a level, a kind of one level its single brush.</summary>
    public string BrushAt(int level) => Levels == 1 ? Brush : FormattableString.Invariant($"{Brush}_{level:00}");
}
