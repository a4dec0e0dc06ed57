/*
 * Opens the leaderboards or achievements, starting a login first if the player isn't signed in,
 * and offers signing out. LoginChk in the game data picks the route: when it is set the service's
 * screen is shown at once, and otherwise a flag on GPGS_Manager notes the wanted screen and login
 * begins. OnInit and logout both run PopUpSetting, which matches the sign-out button to that
 * state.
 */
namespace TaffyTides.Game;

/// <summary>The game service's menu: leaderboards, achievements and signing out.</summary>
public sealed class GameCenterWindow : NormalWindow
{
    private const int LeaderboardsText = 0;
    private const int AchievementsText = 1;
    private const int SignOutText = 34;
    private const int TitleText = 2310;

    private readonly KitButton m_logout;
    private readonly Grid m_btnGrid;

    private GameCenterWindow(Node node)
    {
        const float Width = 440;
        var (body, title) = WindowFrame.Build(node, 640, ExitClick);
        title.Localized(TitleText);
        body.Rays(0, 150, 230);
        body.Icon("trophy", 0, 150, 160);
        var buttons = body.AddChild("Buttons", 0, -125);
        // The three buttons are built at one point; the grid added below them sets them out in a
        // single column, 100 apart.
        buttons.TextButton("Leaderboards", Hue.Blue, LeaderboardsText, default, Width, GoToLeaderBoard, "icon_leaderboard");
        buttons.TextButton("Achievements", Hue.Blue, AchievementsText, default, Width, GotoAhievement, "icon_medal");
        m_logout = buttons.TextButton("SignOut", Hue.Purple, SignOutText, default, Width, logout, "icon_exit");
        m_btnGrid = buttons.Add(new Grid { CellSize = new Vector2(0, 100), Columns = 1 });
    }

    private static GameData Player => GameManager.Instance.m_GameData;

    private static GPGS_Manager Service => GPGS_Manager.Instance;

    public static void Build(Node node) => node.Add(new GameCenterWindow(node));

    public static void GoToLeaderBoard()
    {
        if (Player.LoginChk)
        {
            Service.ShowLeaderboardUI();
            return;
        }

        // Set before LoginGPGS, so the wish is already noted however soon the login finishes.
        Service.IsLeadBoardOpen = true;
        Service.LoginGPGS();
    }

    public static void GotoAhievement()
    {
        if (Player.LoginChk)
        {
            Service.ShowAchievementsUI();
            return;
        }

        Service.IsAchivementOpen = true;
        Service.LoginGPGS();
    }

    public override void OnInit() => PopUpSetting();

    public void PopUpSetting()
    {
        m_logout.Node.SetActive(Player.LoginChk);
        // Runs after SetActive, so the column is laid out with the sign-out button in its new
        // state.
        m_btnGrid.Reposition();
    }

    public void logout()
    {
        // The inner assignment clears the value in memory and passes the same false on to be
        // stored, so the two agree before the service signs out.
        SecurityPlayerPrefs.SetFlag(PrefKeys.Login, Player.LoginChk = false);
        Service.LogoutGPGS();
        PopUpSetting();
    }
}
