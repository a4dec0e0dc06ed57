namespace TaffyTides.Game;

/// <summary>The stage editor's settings.</summary>
public sealed class EditorSettings
{
    /// <summary>The authoring project: the folder that holds <c>Assets</c>. Empty means the working directory.</summary>
    public string ProjectDir { get; set; } = "";
}
