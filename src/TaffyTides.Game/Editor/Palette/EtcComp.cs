namespace TaffyTides.Game;

/// <summary>A brush that sets a mark such as the focus.</summary>
public sealed class EtcComp : Comp
{
    public override CompType m_CompType => CompType.Etc;

    public EtcType m_EtcType { get; init; }

    public override string Describe() => $"{m_EtcType}";
}
