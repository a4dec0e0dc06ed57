namespace TaffyTides.Game;

/// <summary>A brush that adds a drop direction to a cell.</summary>
public sealed class DropComp : Comp
{
    public override CompType m_CompType => CompType.Drop;

    public DROP_DIR m_DropDir { get; init; }

    public override string Describe() => $"drop {m_DropDir}";
}
