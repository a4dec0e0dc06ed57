namespace TaffyTides.Game;

/// <summary>An open saved game.</summary>
public interface ISavedGame
{
    /// <summary>Answers null on failure, and no bytes when nothing has been saved yet.</summary>
    void Read(Action<byte[]?> done);

    void Commit(byte[] data, TimeSpan playedTime, string description, Action<bool> done);
}
