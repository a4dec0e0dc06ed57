/*
 * Writes and deletions stay in a dictionary that Get consults before the store below, so dropping
 * this object discards them; Save does nothing, and Batch just runs its action, without undoing a
 * failed one.
 */
namespace TaffyTides.Game;

/// <summary>A store that reads through to another and keeps its own writes in memory.</summary>
public sealed class ScratchPrefs(IPreferenceStore below) : IPreferenceStore
{
    /// <summary>
    /// A null value marks a deleted name, which hides the text below.
    /// </summary>
    private readonly Dictionary<string, string?> _written = [];
    private bool _isCleared;

    public bool IsSaving => below.IsSaving;

    public string? Get(string name) => _written.TryGetValue(name, out var text) ? text : _isCleared ? null : below.Get(name);

    public void Set(string name, string text) => _written[name] = text;

    public void Delete(string name) => _written[name] = null;

    public void DeleteAll()
    {
        _written.Clear();
        // From here on, names not written again read as null instead of reaching the store below.
        _isCleared = true;
    }

    public void Save()
    {
    }

    public void Batch(Action changes) => changes();
}
