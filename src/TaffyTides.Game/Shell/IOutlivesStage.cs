namespace TaffyTides.Game;

/// <summary>Marks a pooled component that <see cref="ObjectPool.Restore_All"/> leaves in place: the board's cells.</summary>
public interface IOutlivesStage;
