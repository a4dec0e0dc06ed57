namespace TaffyTides.Game;

/// <summary>The layout of each window, by the path under which it is loaded.</summary>
public static class WindowTemplates
{
    private static readonly Dictionary<WindowIds, Action<Node>> Layouts = new()
    {
        // Dialogs
        [WindowIds.notice_window] = NoticeWindow.Build,
        [WindowIds.big_notice_window] = BigNoticeWindow.Build,
        [WindowIds.one_button_window] = OneButtonWindow.Build,
        [WindowIds.two_button_window] = TwoButtonWindow.Build,

        // Around a stage

        // Shop and rewards

        // Settings and services
    };

    public static IReadOnlyCollection<WindowIds> Ids => Layouts.Keys;

    public static Template? Find(string path) => Layouts
        .Where(entry => path == $"ui/{entry.Key}")
        .Select(entry => new Template($"{entry.Key}", node =>
        {
            node.Add<Canvas>();
            entry.Value(node);
        }))
        .FirstOrDefault();
}
