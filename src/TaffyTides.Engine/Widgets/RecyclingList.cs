namespace TaffyTides.Engine;

/// <summary>Shows a long list with a few row objects, the children of its node, moving them from end to end as it scrolls.</summary>
/// <remarks>The row of index i sits at local y = i × <see cref="ItemSize"/>, so a list that runs downwards has indexes from 0 down.</remarks>
public sealed class RecyclingList(ScrollView view) : Component
{
    public float ItemSize { get; set; } = 100;

    public int MinIndex { get; set; }

    public int MaxIndex { get; set; }

    /// <summary>Fills a row that has moved: the row, its place among the children, and the index that it now shows.</summary>
    public Action<Node, int, int>? FillRow { get; set; }

    /// <summary>Puts the rows around the middle of the view and fills all of them again.</summary>
    public void Refresh() => Arrange(fillAll: true);

    protected override void LateUpdate() => Arrange(fillAll: false);

    private void Arrange(bool fillAll)
    {
        var rows = Node.Children;
        var middle = Node.ToLocal(view.Node.Position).Y / ItemSize;
        var lowest = (int)MathF.Round(middle - (rows.Count - 1) / 2f);
        lowest = Math.Min(Math.Max(lowest, MinIndex), MaxIndex - rows.Count + 1);
        for (var index = lowest; index < lowest + rows.Count; index++)
        {
            // Each index always goes to the same row object, so rows still in view never move.
            var slot = (MaxIndex - index) % rows.Count;
            if (fillAll || rows[slot].LocalPosition.Y != index * ItemSize)
            {
                rows[slot].LocalPosition = rows[slot].LocalPosition.WithY(index * ItemSize);
                FillRow?.Invoke(rows[slot], slot, index);
            }
        }
    }
}
