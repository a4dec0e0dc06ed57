/*
 * Keeps the entries in a dictionary behind one lock, and leaves persistence to subclasses through
 * OnChange and OnSave. Batch holds the lock throughout, so other threads wait for it, while the
 * same thread can re-enter to call Set or Delete.
 */
namespace TaffyTides.Hosting;

/// <summary>A preference store in memory, which one thread may change while another takes snapshots.</summary>
public class MemoryPrefs(IEnumerable<KeyValuePair<string, string>>? entries = null) : IPreferenceStore
{
    private readonly Lock _gate = new();
    private Dictionary<string, string> _entries = new(entries ?? []);
    private int _openBatches;
    private bool _isSaveDue;

    public virtual bool IsSaving => true;

    public string? Get(string name)
    {
        lock (_gate)
        {
            return _entries.GetValueOrDefault(name);
        }
    }

    public void Set(string name, string text) => Change(() => _entries[name] = text);

    public void Delete(string name) => Change(() => _entries.Remove(name));

    public void DeleteAll() => Change(() => _entries.Clear());

    public void Save()
    {
        // Inside a batch the save is only noted. When an inner batch ends, its Save finds the
        // outer one still open and stays due, so OnSave runs once, after the outermost.
        _isSaveDue = _openBatches > 0;
        if (!_isSaveDue)
        {
            OnSave();
        }
    }

    public void Batch(Action changes)
    {
        lock (_gate)
        {
            var before = Snapshot();
            _openBatches++;
            try
            {
                changes();
            }
            catch
            {
                // A failed batch is undone whole by putting back the copy taken before it.
                _entries = before;
                throw;
            }
            finally
            {
                _openBatches--;
            }
        }

        if (_isSaveDue)
        {
            Save();
        }
    }

    /// <summary>A copy of the entries. Taken from another thread, it never holds half a batch.</summary>
    public Dictionary<string, string> Snapshot()
    {
        lock (_gate)
        {
            return new(_entries);
        }
    }

    protected virtual void OnChange()
    {
    }

    protected virtual void OnSave()
    {
    }

    private void Change(Action change)
    {
        lock (_gate)
        {
            change();
            // Runs under the lock, so a snapshot cannot fall between the change and its notice.
            OnChange();
        }
    }
}
