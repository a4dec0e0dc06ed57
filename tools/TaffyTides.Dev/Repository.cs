/*
 * Finds the working tree at run time, so that commands work from any current directory.
 */
namespace TaffyTides.Dev;

/// <summary>The working tree that the tool was built in.</summary>
public static class Repository
{
    public static string Root
    {
        get
        {
            // Climbs from the folder of the running binary to the nearest parent that holds the
            // solution file; past the drive's root, Parent is null.
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "TaffyTides.slnx")))
                {
                    return folder.FullName;
                }
            }

            throw new DirectoryNotFoundException("The tool must stay inside the working tree that built it.");
        }
    }

    public static string Assets => Path.Combine(Root, "Assets");
}
