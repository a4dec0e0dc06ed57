/*
 * Draws the two profile screens inside a ServiceDialog. The caller supplies the player's state, as
 * a test for unlocked ids or as a table of scores, while titles, ids and thresholds come from the
 * settings and tables. Row positions are worked out by hand from the centre of the body, so
 * heights and row steps must change together.
 */
namespace TaffyTides.LocalServices;

/// <summary>The achievements screen and the leaderboards screen.</summary>
internal static class ProfileScreens
{
    private const float Width = WindowFrame.InnerWidth;

    public static void ShowAchievements(Func<string, bool> isUnlocked) =>
        ServiceDialog.Open("Achievements", Texts.Get(ServiceTexts.Achievements), 900, (body, _) =>
        {
            const float RowStep = 92;
            var all = Achievement.All();
            var count = $"{all.Count(each => isUnlocked(each.Id))} / {all.Count}";
            body.Picture("pill_dark", 0, 355, 170, 44).Node.Text(TextStyle.Coins, 26, 0, 0, 140).Text = count;

            var size = new Vector2(Width, 715);
            var view = body.AddChild("List", 0, -38);
            // The list has its own canvas, one step above the dialog, whose clip cuts off rows
            // that scroll out of the 715-unit window.
            view.Add(new Canvas { Depth = Depths.ServiceDialog + 1, Clip = Rect.Between(-size / 2, size / 2) });
            view.Add(new PointerArea { Size = size });
            var list = view.AddChild("Rows");
            // The scroll range is the height that does not fit: ten rows take 920, which leaves
            // 205 to scroll. Seven take 644 and fit, so the range is 0.
            view.Add(new ScrollView(list) { Limits = new FloatRange(0, Math.Max(all.Count * RowStep - size.Y, 0)) });
            // Unlocked achievements come first. The sort is stable, so both groups keep the order
            // of Achievement.All.
            foreach (var (place, achievement) in all.OrderByDescending(each => isUnlocked(each.Id)).Index())
            {
                var isWon = isUnlocked(achievement.Id);
                // Row 0 is centred at (715 - 92) / 2 = 311.5, which puts its slot against the top
                // of the window; each further row lies 92 lower.
                var row = list.Picture(isWon ? "card_gold" : "card", 0, (size.Y - RowStep) / 2 - place * RowStep, Width, 86).Node;
                row.Icon(isWon ? "medal_gold" : "medal_locked", -190, 2, 62);
                row.Text(isWon ? TextStyle.OnCream : TextStyle.Quiet, 26, 36, 2, 360).Text = achievement.Name;
            }
        });

    /// <param name="only">The id of the one leaderboard to show; null for all.</param>
    public static void ShowLeaderboards(IReadOnlyDictionary<string, long> scores, string? only)
    {
        const float RowStep = 160;
        var ids = GameSettings.Current.Leaderboards;
        (string Id, int Title, string Picture)[] boards =
        [
            (ids.BestScore, ServiceTexts.BestScore, "trophy"),
            (ids.HighestStage, ServiceTexts.HighestStage, "medal_gold"),
            (ids.Stars, ServiceTexts.Stars, "star_large"),
        ];
        // An id that matches no board leaves the list empty, and the dialog opens without rows.
        boards = Array.FindAll(boards, board => only is null || board.Id == only);
        // Three boards give 600 and row centres at 140, -20 and -180; a single board gives 280 and
        // a centre at -20.
        var height = boards.Length * RowStep + 120;
        ServiceDialog.Open("Leaderboards", Texts.Get(ServiceTexts.Leaderboards), height, (body, _) =>
        {
            foreach (var (place, board) in boards.Index())
            {
                var row = body.Picture("card", 0, height / 2 - (place + 1) * RowStep, Width, 148).Node;
                row.Icon(board.Picture, -168, 2, 100);
                row.Text(TextStyle.OnCream, 30, 55, 34, 320).Localized(board.Title);
                var entry = row.Picture("pill_dark", 55, -22, 320, 54).Node;
                entry.Text(TextStyle.OnSea, 24, -80, 0, 125).Localized(ServiceTexts.PlayerName);
                // A dash marks a board with no stored score, as distinct from a score of 0.
                entry.Text(TextStyle.Coins, 30, 70, 0, 145).Text = scores.TryGetValue(board.Id, out var best) ? Texts.Grouped(best) : "-";
            }
        });
    }
}
