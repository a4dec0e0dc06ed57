namespace TaffyTides.Game;

/// <summary>The rows of the special-tree weights.</summary>
public enum S_TreeSettingType
{
    Basic,
    Easy,
    Normal,
    Hard,
    Last_Test,
}
