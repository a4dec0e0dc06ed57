namespace TaffyTides.Engine;

/// <summary>A flat store of named texts that outlives the run.</summary>
public interface IPreferenceStore
{
    string? Get(string name);

    void Set(string name, string text);

    void Delete(string name);

    void DeleteAll();

    /// <summary>Makes everything written so far durable.</summary>
    void Save();

    /// <summary>False while what is written cannot be made durable, such as when the disk is full.</summary>
    bool IsSaving { get; }

    /// <summary>Runs several changes so that they reach the disk together or not at all.</summary>
    void Batch(Action changes);
}
