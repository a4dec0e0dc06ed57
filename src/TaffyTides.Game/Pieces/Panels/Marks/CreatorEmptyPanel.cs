namespace TaffyTides.Game;

/// <summary>A hole out of which new pieces come.</summary>
public sealed class CreatorEmptyPanel : MarkPanel;
