namespace TaffyTides.Content;

/// <summary>Turns one kind of source into what the game loads.</summary>
public interface IContentStep
{
    /// <summary>The folder inside Content that the step fills, such as "Art".</summary>
    string Name { get; }

    /// <summary>
    /// The files and folders, relative to the repository, whose change makes the step run again: its sources and its own code.
    /// </summary>
    IReadOnlyList<string> Inputs { get; }

    /// <summary>Builds the output and removes what no longer belongs to it.</summary>
    /// <exception cref="ContentException">A source is at fault.</exception>
    void Run(ContentPaths paths);
}
