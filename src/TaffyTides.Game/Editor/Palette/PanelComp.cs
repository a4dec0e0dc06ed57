namespace TaffyTides.Game;

/// <summary>A brush that places a layer of a kind and defence.</summary>
public sealed class PanelComp : Comp
{
    public override CompType m_CompType => CompType.Panel;

    public PanelType m_PanelType { get; init; }

    public int Defence { get; init; }

    /// <summary>The stele anchor or warp number that a placement takes; the last lookup sets it.</summary>
    public int Value { get; set; }

    public override string Describe() => $"{m_PanelType} {Defence}";

    public override void Init()
    {
        base.Init();
        Node.FindChild("Text")?.Find<Label>()?.Text = $"{m_PanelType}";
    }
}
