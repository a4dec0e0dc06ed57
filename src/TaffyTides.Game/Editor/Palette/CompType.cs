namespace TaffyTides.Game;

/// <summary>What a brush of the stage editor's palette puts into a cell.</summary>
public enum CompType
{
    Item,
    Panel,
    Drop,
    Etc,
}
