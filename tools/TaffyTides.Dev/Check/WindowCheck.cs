using TaffyTides.Game;
using TaffyTides.Headless;

namespace TaffyTides.Dev.Check;

/// <summary>
/// Checks that every window id has a template where the window manager loads it from, and that the template carries a window
/// class that answers the back key. Without either, opening the window gives nothing, and nothing else would say so.
/// </summary>
public static class WindowCheck
{
    private const string TemplateFolder = "ui/";

    public static string IdsSource => Path.Combine(ContentChecks.GameSources, "Screens", "Windows", "Framework", "WindowIds.cs");

    public static IEnumerable<Finding> All() =>
        Check(Enum.GetValues<WindowIds>().Except([WindowIds.none, WindowIds.end]), WindowTemplates.Find);

    /// <param name="find">Gives the template at a resource path, as the window manager finds it.</param>
    public static List<Finding> Check(IEnumerable<WindowIds> ids, Func<string, Template?> find)
    {
        // Laying a window out reads the sprites and the texts of a runtime.
        _ = new HeadlessGame();
        List<Finding> findings = [];
        foreach (var id in ids)
        {
            var path = TemplateFolder + id;
            var problem = find(path) is not { } template ? $"has no template {path}"
                : template.Build().Find<BackBaseWindow>() is null ? $"has a template {path} that carries no window class"
                : null;
            if (problem is not null)
            {
                findings.Add(new Finding(IdsSource, new Problem($"{nameof(WindowIds)}.{id}", problem)));
            }
        }

        return findings;
    }
}
