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
        [WindowIds.mission_window] = MissionWindow.Build,
        [WindowIds.pause_window] = PauseWindow.Build,
        [WindowIds.item_buy_window] = ItemBuyWindow.Build,
        [WindowIds.game_continue_window] = GameContinueWindow.Build,
        [WindowIds.game_over_window] = GameOverWindow.Build,
        [WindowIds.game_end_window] = GameEndWindow.Build,
        [WindowIds.game_result_window] = GameResultWindow.Build,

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
