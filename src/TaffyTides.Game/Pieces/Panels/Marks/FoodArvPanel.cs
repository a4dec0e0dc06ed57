namespace TaffyTides.Game;

/// <summary>The exit at which foods are collected.</summary>
public sealed class FoodArvPanel : MarkPanel;
