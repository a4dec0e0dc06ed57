namespace TaffyTides.LocalServices;

/// <summary>A saved game in a folder that other data folders may share.</summary>
internal sealed class LocalSavedGame(string path) : ISavedGame
{
    private readonly TimeSpan? _playedWhenOpened = Stored(path)?.PlayedTime;

    public void Read(Action<byte[]?> done) => ServiceLayer.Later(() => done(Host.Files.FileExists(path) ? Stored(path)?.Data : []));

    public void Commit(byte[] data, TimeSpan playedTime, string description, Action<bool> done) => ServiceLayer.Later(() =>
    {
        // Another device has saved since this one opened the game: that is a conflict, and the later copy stays.
        var isSuperseded = Stored(path)?.PlayedTime is { } theirs && theirs != _playedWhenOpened && theirs > playedTime;
        done(isSuperseded || ServiceFiles.Write(path, new SavedCopy(description, playedTime, data), ServiceFiles.Default.SavedCopy));
    });

    private static SavedCopy? Stored(string path) => ServiceFiles.Read(path, ServiceFiles.Default.SavedCopy);
}
