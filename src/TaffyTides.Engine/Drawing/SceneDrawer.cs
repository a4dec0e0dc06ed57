/*
 * Turns the node tree into an ordered run of draw calls. Collect descends with the inherited
 * placement, noting drawables and passing masks straight to the draw list, so all masks are known
 * before the first drawable draws. Draw then sorts only the keys and reaches each drawable through
 * its key's tree index.
 */
using System.Runtime.InteropServices;

namespace TaffyTides.Engine;

/// <summary>Walks the active tree, sorts what it finds from back to front and has each thing draw itself.</summary>
internal sealed class SceneDrawer
{
    private readonly List<(Drawable Drawable, Placement Placement)> _found = [];
    private readonly List<SortKey> _keys = [];

    public void Draw(Node root, DrawList list)
    {
        list.Begin(Host.Display.Width, Host.Display.Height);
        Collect(root, Placement.Top, list);
        // The sort is not stable, but tree indices are unique, so ties still keep tree order.
        CollectionsMarshal.AsSpan(_keys).Sort();
        foreach (var key in _keys)
        {
            ref readonly var item = ref CollectionsMarshal.AsSpan(_found)[key.TreeIndex];
            list.Select(item.Drawable, item.Placement);
            item.Drawable.Draw(list, item.Placement);
        }

        _found.Clear();
        _keys.Clear();
    }

    private void Collect(Node node, in Placement parent, DrawList list)
    {
        var placement = parent.Enter(node);
        // Alpha multiplies downwards, so the whole branch is skipped, masks included.
        if (placement.Alpha <= 0)
        {
            return;
        }

        foreach (var component in node.ComponentList)
        {
            if (placement.Camera is null || !component.Enabled)
            {
                continue;
            }

            if (component is Drawable { Color.A: > 0 } drawable)
            {
                // The count before the add is the item's index in _found, so the key goes first.
                _keys.Add(placement.Key(drawable.SortingOrder, _found.Count));
                _found.Add((drawable, placement));
            }
            else if (component is Mask mask)
            {
                list.AddMask(mask.Group, mask.Area.Transform(placement.ToScreen));
            }
        }

        foreach (var child in node.ChildList)
        {
            if (child.ActiveSelf)
            {
                Collect(child, placement, list);
            }
        }
    }
}
