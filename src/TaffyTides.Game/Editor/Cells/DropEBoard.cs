namespace TaffyTides.Game;

/// <summary>The drop arrows of an editor cell. Each arrow points the way the pieces move, away from the side they come from.</summary>
public sealed class DropEBoard : Component
{
    public required Node Drop_U { get; init; }

    public required Node Drop_D { get; init; }

    public required Node Drop_L { get; init; }

    public required Node Drop_R { get; init; }

    public required Node Drop_Last { get; init; }

    /// <summary>Each arrow and the direction it stands for, in the order in which a cell is written.</summary>
    public IEnumerable<(Node Arrow, DROP_DIR Direction)> Arrows =>
        [(Drop_U, DROP_DIR.D), (Drop_D, DROP_DIR.U), (Drop_L, DROP_DIR.R), (Drop_R, DROP_DIR.L), (Drop_Last, DROP_DIR.List)];

    public Node ArrowOf(DROP_DIR direction) => Arrows.First(each => each.Direction == direction).Arrow;

    public void HideAll()
    {
        foreach (var (arrow, _) in Arrows)
        {
            arrow.SetActive(false);
        }
    }

    public DROP_DIR[] Shown() => [.. Arrows.Where(each => each.Arrow.ActiveSelf).Select(each => each.Direction)];
}
