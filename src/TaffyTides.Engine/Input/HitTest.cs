/*
 * Searches the active tree with the same placements and sort keys as drawing, and keeps the
 * covered area with the greatest key. Topmost starts a fresh struct for each query, and Visit
 * updates its fields while recursing.
 */
namespace TaffyTides.Engine;

/// <summary>Finds the topmost pointer area at a screen point.</summary>
internal struct HitTest(Vector2 point)
{
    private PointerArea? _best;
    private SortKey _bestKey;
    private int _hits;

    public static PointerArea? Topmost(Node root, Vector2 point)
    {
        var test = new HitTest(point);
        test.Visit(root, Placement.Top);
        return test._best;
    }

    private void Visit(Node node, in Placement parent)
    {
        var placement = parent.Enter(node);
        // Clips only shrink on the way down, so a point outside this one rules out the whole
        // branch.
        if (!placement.Clip.Contains(point))
        {
            return;
        }

        foreach (var component in node.ComponentList)
        {
            if (component is PointerArea { Enabled: true } area && placement.Camera is not null && Covers(area, placement))
            {
                // Later hits get greater indices, so the later of two otherwise equal areas wins.
                var key = placement.Key(area.SortingOrder, _hits++);
                if (_best is null || key.CompareTo(_bestKey) > 0)
                {
                    (_best, _bestKey) = (area, key);
                }
            }
        }

        foreach (var child in node.ChildList)
        {
            if (child.ActiveSelf)
            {
                Visit(child, placement);
            }
        }
    }

    /// <summary>
    /// A node scaled to nothing has no inverse and covers no point.
    /// </summary>
    private readonly bool Covers(PointerArea area, in Placement placement) =>
        Matrix3x2.Invert(placement.ToScreen, out var toLocal) && area.Covers(Vector2.Transform(point, toLocal));
}
