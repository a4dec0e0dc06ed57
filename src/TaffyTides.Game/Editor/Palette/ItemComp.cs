namespace TaffyTides.Game;

/// <summary>A brush that places a piece of a kind and colour.</summary>
public sealed class ItemComp : Comp
{
    public override CompType m_CompType => CompType.Item;

    public ItemType m_ItemType { get; init; }

    public ColorType m_ColorType { get; init; }

    public override string Describe() => m_ColorType == ColorType.None ? $"{m_ItemType}" : $"{m_ItemType} {m_ColorType}";
}
