/*
 * Runs the title screen from loading to departure. ProgressLoading shows an empty bar, each
 * ProgressState fills a tenth of it, and the tenth brings up the ready text and the play button. A
 * click then plays the leaving animation and calls ChanageState after a delay, while
 * ProgressLoadingEnd goes there directly, with the map's music started first.
 */
namespace TaffyTides.Game;

/// <summary>The title screen: shows the loading bar during start-up, then leaves for the map or the first stage.</summary>
public sealed partial class UI_Main : UI_Base
{
    private const int m_MaxProcess = 10;
    private const int ReadyText = 2300;
    private const string MoveFlag = "BUTTON_MOVE";
    private const float LeaveDelay = 0.5f;
    private const float WideRatio = 1.5f;

    public int m_Process;

    public static UI_Main Instance => Host.Get<UI_Main>();

    public required Anchor Bottom_Anchor { get; init; }

    public required Image Progress_bar { get; init; }

    public required Image Progress_barbg { get; init; }

    public required Label Porcess_txt { get; init; }

    public required Animator titelbtn { get; init; }

    public override void StartUI()
    {
    }

    public override void EndUI()
    {
    }

    public void ProgressLoading()
    {
        Progress_bar.FillAmount = 0;
        ShowBar(true);
    }

    public void ProgressState()
    {
        // The count goes up before the division, so the third step shows 3 / 10 = 0.3. Without the
        // cast the integer division would give 0 until the last step.
        Progress_bar.FillAmount = (float)++m_Process / m_MaxProcess;
        if (m_Process >= m_MaxProcess)
        {
            ProgresstxtDisplay();
        }
    }

    public void ProgresstxtDisplay()
    {
        Porcess_txt.Text = Texts.Get(ReadyText);
        Porcess_txt.Node.SetActive(true);

        // Not sooner: the button leaves the title, which needs the player's state and the tables.
        titelbtn.Node.SetActive(true);
    }

    public void ProgressLoadingEnd()
    {
        ShowBar(false);
        SoundManager.Instance.PlayBGM(UI_WorldMap.Music);
        ChanageState();
    }

    /// <summary>
    /// Init comes first because NewestStage is read from the same manager. A first-time player goes
    /// straight into that stage, without the click sound or the map.
    /// </summary>
    public static void ChanageState()
    {
        var stages = StageItemManager.Instance;
        stages.Init(bRefresh: false);
        if (GameManager.Instance.m_GameData.GamePlayFirst)
        {
            StageItemManager.Play(stages.NewestStage);
            return;
        }

        SoundManager.Instance.PlayEffect("play_click");
        GameManager.Instance.SetGameState(GAMESTATE.WorldMap);
    }

    public void PlayClick()
    {
        titelbtn.SetBool(MoveFlag, true);
        Invoke(ChanageState, LeaveDelay);
    }

    public static void ButtonClick(Node button)
    {
        if (button.Name is "Button 1" or "Button 2")
        {
            GameManager.Instance.SetGameState(button.Name == "Button 1" ? GAMESTATE.WorldMap : GAMESTATE.ThreeMatch);
        }
    }

    protected override void Awake()
    {
        Host.Set(this);
        // Height over width: 1920 by 1080 gives 1.78 and keeps the layout, while 1024 by 768 gives
        // 1.33, below WideRatio, so the bottom group shrinks to 0.8 and gets an offset.
        var ratio = (float)Host.Display.Height / Host.Display.Width;
        Util.Debug.Log($"화면 비율 : {ratio}");
        if (ratio < WideRatio)
        {
            Bottom_Anchor.Node.SetScale(0.8f);
            Bottom_Anchor.RelativeOffset = new Vector2(0, 0.1f);
        }
    }

    private void ShowBar(bool show)
    {
        Progress_bar.Node.SetActive(show);
        Progress_barbg.Node.SetActive(show);
        // Hidden in both cases, since the text belongs to the ready state and ProgresstxtDisplay
        // alone shows it.
        Porcess_txt.Node.SetActive(false);
    }
}
