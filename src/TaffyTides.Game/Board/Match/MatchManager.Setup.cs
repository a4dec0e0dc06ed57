/*
 * Tears down whatever stage was running, then builds the next one in a fixed order: turn steps and
 * goals, colours, cells, panels, pieces and the position on screen. Each part reads what earlier
 * ones left behind, so the calls in StartGame cannot be freely reordered. Pieces are settled by a
 * routine that finishes after StartGame has returned, while the state is already PrepareGame.
 * StopStage is also the way out, since EndGame calls it before going to the world map.
 */
namespace TaffyTides.Game;

// From a stage number to a laid-out board that waits behind the goal window.
public sealed partial class MatchManager
{
    private const int LastTutorialPage = 10;

    /// <summary>With too few colours some lines cannot be avoided. They are left to burst when play starts.</summary>
    private const int MaxRecolourPasses = 100;

    private static readonly string[] StageTunes = ["play_bgm3", "play_bgm2", "play_bgm1"];

    public void StartGame() => StartGame(m_StageIndex);

    /// <summary>Plays a stage. One that cannot be read leads back to the world map.</summary>
    public void StartGame(int stage)
    {
        // The index is stored before the record is loaded, because the other overload takes the
        // tune and the failure count from it.
        m_StageIndex = stage;
        WindowManager.Instance.CloseAll();
        if (DataManager.LoadStage(stage) is { } record)
        {
            StartGame(record);
        }
        else
        {
            Host.Log.Error($"Stage {stage} cannot be read.");
            // EndGame runs the full StopStage, so a stage played before this one is cleared away
            // too.
            EndGame();
            NoticeWindow.Show(Texts.StageUnavailable);
        }
    }

    public void StartGame(Stage stage)
    {
        StopStage();
        m_gameField.SetActive(true);
        // Tunes repeat every three stages: stages 1 and 4 both give index 0, and the Max keeps
        // stage 0 from giving a negative one.
        SoundManager.Instance.PlayBGM(StageTunes[Math.Max(0, m_StageIndex - 1) % StageTunes.Length]);
        m_CSD = stage;
        // A stage without gravity of its own gets it here, before BoardSetting hands the stage to
        // the cells.
        if (!stage.isUseGravity)
        {
            stage.CreateGravity();
        }

        StepInit();
        m_itemMgr.Init();
        m_uiThree.UI_Init();
        MissionManager.Instance.MissionSetting(stage);
        VariableInit();
        WindowManager.Instance.Open<MissionWindow>(WindowIds.mission_window)?.MissioninfoSetting(stage);
        StageSetting(stage);
        // Must follow StageSetting, which refills the colour list that this call shortens or
        // reorders for a player with many failures.
        CrazyLevelSetting();
        BoardSetting(stage);
        PanelSetting(stage);
        ItemSetting(stage);
        BoardPosionSetting();
        RewardBox.Instance.ReStart();
        GravityDisplayer.ClearData();
        // Replaces the Playing state that VariableInit has just set.
        m_MatchState = MatchState.PrepareGame;
        IsPlaytimeChk = true;
        GameStartTime = Time.Real;
    }

    /// <summary>Starts the stage's tutorial, if it has one.</summary>
    public bool TutorialCheck() => m_DataSet == 0 && TutorialManager.Instance.Tutorial_Start(m_StageIndex, 0, LastTutorialPage);

    public void ItemSetting(Stage stage) => StartRoutine(RegenMatches(stage));

    /// <summary>The belt to which a belt hands its piece; null at the end of a chain.</summary>
    public ConveyerBeltPanel? GetNextCoveyerBelt(ConveyerBeltPanel panel)
    {
        // The End case is tested first, so such a belt gives null whatever its Dir_Out. A missing
        // neighbour, or one without a belt, gives null as well.
        var next = panel.m_ConveyerBeltInfo switch
        {
            { Type: ConveyerBeltType.End } => null,
            { Dir_Out: ConveyerBeltDir.Left } => panel.m_Board.Left,
            { Dir_Out: ConveyerBeltDir.Top } => panel.m_Board.Top,
            { Dir_Out: ConveyerBeltDir.Right } => panel.m_Board.Right,
            _ => panel.m_Board.Bottom,
        };
        return next?.GetConveyerBeltPanel();
    }

    private static void LayFloor(Board cell, PanelData floor)
    {
        cell.DefaultPanel(floor.paneltype, floor.defence, floor.value, floor.addData);
        // Cells on the outer rows and columns get a mask with a sign that depends on the edge; a
        // corner cell passes both tests and gets two.
        if (cell.Y is 0 or MatchDefine.MaxY - 1)
        {
            cell.MaskPanelX(cell.Y == 0 ? MatchDefine.BoardHeight : -MatchDefine.BoardHeight);
        }

        if (cell.X is 0 or MatchDefine.MaxX - 1)
        {
            cell.MaskPanelY(cell.X == 0 ? -MatchDefine.BoardWidth : MatchDefine.BoardWidth);
        }
    }

    private static void ConveyerBeltAddSetting()
    {
        var belts = Board.ListConveyerBeltPanel;
        foreach (var start in belts.Where(static belt => belt.m_ConveyerBeltInfo.Type == ConveyerBeltType.Start))
        {
            // A start is paired with the last End belt that has the same WaropIndex, and gets null
            // when there is none.
            start.m_EndBoard = belts.FindLast(belt => belt.m_ConveyerBeltInfo is { Type: ConveyerBeltType.End } end
                && end.WaropIndex == start.m_ConveyerBeltInfo.WaropIndex)?.m_Board;
        }
    }

    /// <summary>Ends everything that the stage has running, and takes back all that it has out of the pool.</summary>
    private void StopStage()
    {
        StopAllRoutines();
        AbilityManager.Instance.StopAllRoutines();
        StopTurn();
        // The routines that would clear these marks were stopped above, so they have to be emptied
        // by hand.
        FocusInit();
        HintInit();
        Tweens.KillWithin(Node);
        Tweens.KillWithin(m_gameField);
        ObjectPool.Instance.Restore_All();
        m_ListBoard.ForEach(static cell => cell.Vacate());
        Board.Clear();
        Board.SpecialPanelDestory();
        Board.ListSeed.Clear();
        Board.IsTutorialSeed = SpecialEffect = IsShowComboText = false;
        Item.ForgetTouch();
        // Leaving GameFail matters: after a ShufflingOver failure, SetMatchState ignores every
        // call while that state stands.
        m_MatchState = MatchState.PrepareGame;
    }

    private void VariableInit()
    {
        m_MatchState = MatchState.Playing;
        m_TouchState = TouchState.Switching;
        SwitchingApply = null;
        IsTapToSkip = false;
        ComboCnt = BonusComboCnt = 1;
        CountineFail = GameScore = 0;
        m_uiThree.ScoreUpdate(0);
    }

    private void BoardSetting(Stage stage)
    {
        for (var i = 0; i < m_ListBoard.Count; i++)
        {
            // Cells are stored row by row, so index MaxX is column 0 of row 1.
            m_ListBoard[i].Init(i % MatchDefine.MaxX, i / MatchDefine.MaxX, stage);
        }
    }

    private void PanelSetting(Stage stage)
    {
        foreach (var cell in m_ListBoard)
        {
            foreach (var layer in stage.panels[cell.Index].listinfo)
            {
                if (Board.IsSpecialPanel(layer.paneltype))
                {
                    cell.GenSpecialPanel(layer.paneltype, layer.defence, layer.value, layer.addData);
                }
                else if (layer.paneltype == PanelType.Default_Full)
                {
                    LayFloor(cell, layer);
                }
                else
                {
                    cell.GenPanel(layer.paneltype, layer.defence, layer.value, layer.addData);
                }
            }
        }

        // Belt pairing, the border and the drop chains all look at other cells' panels, so they
        // wait until every cell has its layers.
        ConveyerBeltAddSetting();
        m_border.SetBorderMesh([.. m_ListBoard.Where(cell => cell.m_defaultPanel is not null).Select(cell => new Point(cell.X, cell.Y))]);
        GetBoardDropStartSetting();
        GetGravitySetting();
    }

    private IEnumerator<Wait> RegenMatches(Stage stage)
    {
        // Cells that already hold a piece, or cannot take one, are passed over.
        foreach (var cell in m_ListBoard.Where(static cell => cell.IsNowItemEmpty))
        {
            cell.GenItem(stage.items[cell.Index], stage.colors[cell.Index]);
        }

        yield return Wait.FixedStep;

        var passes = 0;
        // A new colour can complete another line, so passes repeat until one changes nothing or
        // 100 have run.
        while (passes < MaxRecolourPasses && MatchsCheckAndChange(stage))
        {
            passes++;
        }

        Start_Shuffling();
        // The |= keeps the marks that Recolour may have set during the shuffle.
        m_ListBoard.ForEach(static cell => cell.IsMatchingCheck |= cell.IsLinedUp);
    }

    /// <summary>Recolours the drawn pieces that line up, and those that a ring would swallow at once.</summary>
    private bool MatchsCheckAndChange(Stage stage)
    {
        var changed = false;
        foreach (var cell in m_ListBoard)
        {
            // Only pieces whose stage colour is Rnd are changed for lining up; a line laid out
            // with fixed colours stays.
            if (stage.colors[cell.Index] == ColorType.Rnd && cell.IsLinedUp)
            {
                Change(cell);
            }

            if (cell.GetPanel<RingPanel>() is { } ring)
            {
                // Looks at the cells that drop into the ring's cell. There is no Rnd test here, so
                // a piece with a fixed colour is changed too.
                cell.Drops.FindAll(source => source?.m_item?.m_Color == ring.m_Color).ForEach(Change);
            }
        }

        return changed;

        void Change(Board? cell)
        {
            cell?.m_item?.SetColorRandomOther();
            changed = true;
        }
    }
}
