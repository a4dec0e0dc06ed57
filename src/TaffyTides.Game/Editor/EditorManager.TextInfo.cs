namespace TaffyTides.Game;

// The counts of the kinds placed, shown beside the board.
public sealed partial class EditorManager
{
    /// <summary>The label's markup for a coloured run: yellow, then back to the label's own colour.</summary>
    public const string CountOpen = "[ffff00]";
    public const string CountClose = "[-]";

    private const float LineSpacing = 1.3f;

    private Dictionary<ItemType, int> Dic_TextInfo_Item = [];
    private Dictionary<PanelType, int> Dic_TextInfo_Panel = [];

    /// <summary>Recounts the pieces and layers of every cell and redraws the text.</summary>
    public void TextInfoUpdate()
    {
        TextInfoInit();
        foreach (var cell in m_ListEBoard)
        {
            if (cell.m_ItemComp is { m_ItemType: not ItemType.Normal } piece)
            {
                SetTextInfo(piece.m_ItemType, 1);
            }

            foreach (var layer in new[] { cell.m_MPanelComp, cell.m_SPanelComp, cell.m_BPanelComp, cell.m_FPanelComp, cell.m_WPanelComp })
            {
                if (layer is { m_PanelType: not PanelType.Default_Full })
                {
                    SetTextInfo(layer.m_PanelType, 1);
                }
            }
        }

        DrawTextInfo();
    }

    public void TextInfoInit() => (Dic_TextInfo_Item, Dic_TextInfo_Panel) = ([], []);

    public void SetTextInfo(ItemType kind, int amount) => Count(Dic_TextInfo_Item, kind, amount);

    public void SetTextInfo(PanelType kind, int amount) => Count(Dic_TextInfo_Panel, kind, amount);

    public void DrawTextInfo()
    {
        IEnumerable<(string Name, int Count)> counts =
        [
            .. Dic_TextInfo_Item.Select(each => ($"{each.Key}", each.Value)),
            .. Dic_TextInfo_Panel.Select(each => ($"{each.Key}", each.Value)),
        ];
        var list = counts.ToList();
        TextInfo.Text = string.Concat(list.Select(each => FormattableString.Invariant($"{each.Name}\n{CountOpen}{each.Count}{CountClose}\n")));

        // The box grows down from its top edge, so that the list starts under its heading. It is as tall as the lines,
        // the empty one after the last break included, so that the text keeps its size.
        TextInfo.Size = TextInfo.Size with { Y = (1 + (2 * list.Count * LineSpacing)) * TextInfo.FontSize };
    }

    private static void Count<T>(Dictionary<T, int> counts, T kind, int amount)
        where T : notnull
    {
        var count = counts.GetValueOrDefault(kind) + amount;
        if (!counts.ContainsKey(kind) && amount <= 0)
        {
            return;
        }

        if (count <= 0)
        {
            counts.Remove(kind);
        }
        else
        {
            counts[kind] = count;
        }
    }
}
