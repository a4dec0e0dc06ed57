/*
 * Shows up to a fixed number of goals before a stage begins and holds back play until the banner
 * has gone. A tap, the back button or a three-second timer closes it. An earned video also closes
 * it, and marks that extra moves are due. Whichever way it closes, the banner's Ended callback
 * leads to Mission_Pop, the one place that adds the moves and starts play.
 */
namespace TaffyTides.Game;

/// <summary>Announces a stage's goals, offers extra moves, and starts play when it has gone.</summary>
public sealed class MissionWindow(Grid m_missionGrid, Node m_adObject) : BackBaseWindow
{
    private const float ShowTime = 3;
    private const int ExtraMoves = 3;

    private bool m_isReward;

    public static void Build(Node node)
    {
        void Dismiss() => node.Get<MissionWindow>().Click_MissionPop();

        // This button reaches past the screen edges, so a tap outside the frame also dismisses the
        // window.
        node.BareButton("Start", 0, 0, Kit.BeyondScreen.X, Kit.BeyondScreen.Y, Dismiss);
        var (body, title) = WindowFrame.Around(WindowFrame.AnimatedBody<Banner>(node, 70), 370, null);
        title.Localized(StageTexts.GoalTitle);
        body.Text(TextStyle.OnCream, 28, 0, 82, WindowFrame.InnerWidth).Localized(StageTexts.GoalLine);
        // Each slot holds the icon as child 0 and the count as child 1; MissioninfoSetting finds
        // them by those positions.
        var slots = body.Picture("well", 0, -48, WindowFrame.InnerWidth, 180).Node.AddChild("Goals");
        for (var i = 0; i < GoalItem.MaxGoals; i++)
        {
            var slot = slots.AddChild("Goal");
            slot.Icon("board/item_01", 0, 24, 92);
            slot.Text(TextStyle.OnCream, 38, 0, -50, 104);
        }

        var offer = body.AddChild("Offer", 0, -290);
        offer.Text(TextStyle.OnSea, 26, 0, 62, WindowFrame.Width).Localized(StageTexts.ExtraMovesLine);
        var window = node.Add(new MissionWindow(slots.Add(new Grid { CellSize = new Vector2(114, 0) }), offer));
        offer.TextButton("Video", Hue.Pink, StageTexts.ExtraMovesButton, new Vector2(0, -10), 340, window.AdView, "icon_video");
        // Ties the start of play to the end of the banner rather than to Close, so the board does
        // not start under the closing window.
        node.Get<Banner>().Ended = window.Mission_Pop;
    }

    public override void OnInit() => m_isReward = false;

    /// <summary>
    /// Matches slots to goals by index and hides the slots left over: with two goals, slots 0 and 1
    /// show and the others vanish. With no goals it logs an error and returns before the layout and
    /// the video offer are touched.
    /// </summary>
    public void MissioninfoSetting(Stage stage)
    {
        foreach (var (index, slot) in m_missionGrid.Node.Children.Index())
        {
            var goal = stage.missionInfo.ElementAtOrDefault(index);
            slot.SetActive(goal is not null);
            if (goal is not null)
            {
                slot.Children[0].Get<Image>().SpriteName = GoalItem.GetMissionSpriteName(goal.kind);
                slot.Children[1].Get<Label>().Text = Texts.Number(goal.count);
            }
        }

        if (stage.missionInfo.Count == 0)
        {
            Util.Debug.LogError("미션이 세팅되어 있지 않습니다.!");
            return;
        }

        // Runs after the slots are switched on or off, so that the row is arranged for the goals
        // in use.
        m_missionGrid.Reposition();
        m_adObject.SetActive(AdManager.Instance.IsAdRewardedReady);
    }

    public void Click_MissionPop() => Close();

    public override void BackButtonClick() => Close();

    public void AdView()
    {
        if (!AdManager.Instance.IsAdRewardedReady)
        {
            Close();
            return;
        }

        // Without this the three-second timer could close the window and start play while the
        // video is still running.
        StopRoutine(nameof(co_Click_MissionPop));
        m_isReward = false;
        AdManager.Instance.ShowRewardedVideo("InGame", () =>
        {
            Close();
            // Mission_Pop reads this flag when the banner ends, so it has to be set before then.
            m_isReward = true;
        });
    }

    /// <summary>The end of the close animation.</summary>
    public void Mission_Pop()
    {
        if (m_isReward)
        {
            // Play starts from the callback, once the extra moves have been handled.
            MissionManager.Instance.MoveAddCnt(MoveAddType.Continue, ExtraMoves, StartPlay);
        }
        else
        {
            StartPlay();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The routine is started under its own name, which is the key AdView uses to stop it.
        StartRoutine(co_Click_MissionPop(), nameof(co_Click_MissionPop));
    }

    private static void StartPlay()
    {
        MatchManager.Instance.TutorialCheck();
        MatchManager.Instance.SetMatchState(MatchState.Playing);
    }

    private IEnumerator<Wait> co_Click_MissionPop()
    {
        yield return Wait.Seconds(ShowTime);
        Close();
    }
}
