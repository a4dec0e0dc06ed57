namespace TaffyTides.Game;

/// <summary>The marks of the stage editor that are neither pieces, layers nor drop arrows.</summary>
public enum EtcType
{
    Focus,
}
