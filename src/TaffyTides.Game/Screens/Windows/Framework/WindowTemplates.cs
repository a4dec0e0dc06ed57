/*
 * Ties each window id to the method that lays it out, and wraps that method in a Template when
 * asked. Find compares the path with "ui/" plus the name of the enum member, which is how
 * WindowManager.Open composes it, so the folder has to stay the same in both places. An id with no
 * entry here gives null, and Open then shows nothing and returns null.
 */
namespace TaffyTides.Game;

/// <summary>The layout of each window, by the path under which it is loaded.</summary>
public static class WindowTemplates
{
    /// <summary>
    /// Each method fills the root node it is given and has to leave a BaseWindow there, since Open
    /// looks for one after loading.
    /// </summary>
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
        [WindowIds.shop_window] = ShopWindow.Build,
        [WindowIds.ad_free_window] = AdRemoveWindow.Build,
        [WindowIds.bank_shop_window] = BankShopWindow.Build,
        [WindowIds.bank_effect_window] = BankEffectWindow.Build,
        [WindowIds.packge_buy_window] = PackageBuyWindow.Build,
        [WindowIds.daily_reward_window] = DailyRewardWindow.Build,
        [WindowIds.collect_star_popup] = CollectStarPopup.Build,
        [WindowIds.special_gift_window] = SpecialGiftWindow.Build,

        // Settings and services
        [WindowIds.option_window] = OptionWindow.Build,
        [WindowIds.language_window] = LanguageWindow.Build,
        [WindowIds.game_info_window] = GameinfoWindow.Build,
        [WindowIds.game_center_window] = GameCenterWindow.Build,
        [WindowIds.game_quit_window] = GameQuitWindow.Build,
        [WindowIds.rate_window] = RateWindow.Build,
        [WindowIds.shar_window] = ShareWindow.Build,
        [WindowIds.privacy_policy_window] = PolicyWindows.BuildPrivacy,
        [WindowIds.terms_of_service_window] = PolicyWindows.BuildTerms,
    };

    public static IReadOnlyCollection<WindowIds> Ids => Layouts.Keys;

    /// <summary>
    /// The match is exact and case-sensitive: "ui/pause_window" gives a template named
    /// "pause_window" that runs PauseWindow.Build on instantiation.
    /// </summary>
    public static Template? Find(string path) => Layouts
        .Where(entry => path == $"ui/{entry.Key}")
        .Select(entry => new Template($"{entry.Key}", node =>
        {
            // The canvas goes on the root before the layout runs; BackgroundSetting later reads
            // its depth, and BringToTop shifts it.
            node.Add<Canvas>();
            entry.Value(node);
        }))
        .FirstOrDefault();
}
