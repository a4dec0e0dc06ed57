namespace TaffyTides.Game;

// Putting pieces into a cell and taking them out.
public sealed partial class Board
{
    /// <summary>Puts a new piece into the cell. The one it replaces counts for the goals.</summary>
    /// <param name="falling">The piece grows one cell up the stream, from where the drop brings it in.</param>
    /// <param name="score">The piece's creation score is awarded, and shown when there is one.</param>
    public Item? GenItem(ItemType type, ColorType color, bool falling = false, bool score = false) =>
        type == ItemType.None ? null : PutItem(type, color, falling, score);

    /// <summary>Makes a piece at this cell without putting it in, to fly or be animated.</summary>
    public Item CreateItem(ItemType type, ColorType color)
    {
        var item = NewItem(type);
        item.Init(this, type, color);
        return item;
    }

    public void ItemDestroy()
    {
        var item = m_item;
        m_item = null;
        IsDropAnim = false;
        item?.Destroy();
    }

    private Item PutItem(ItemType type, ColorType color, bool falling = false, bool score = false)
    {
        if (m_item is { } replaced)
        {
            // A bear that turns back into a sweet has got away.
            if (type != ItemType.Normal || replaced.m_ItemType != ItemType.JellyBear)
            {
                replaced.MissionApply();
            }

            ItemDestroy();
        }

        var item = m_item = NewItem(type);
        item.Init(this, type, color);
        if (falling)
        {
            item.Node.Position += GetDropVector() * MatchDefine.BoardWidth;
            item.GrowIn();
        }

        // A piece that scores nothing by coming in, as the bonus pieces do, floats no "0" over itself.
        if (score && item.CreateScore > 0)
        {
            m_matchMgr.ScoreTextShow(item.CreateScore, this, color);
        }

        return item;
    }

    private Item NewItem(ItemType type)
    {
        var node = ItemManager.Instance.CreateItem(type) ?? throw new ArgumentException($"{type} is no piece.", nameof(type));
        node.Position = GetBoardPos();
        return node.Get<Item>();
    }
}
