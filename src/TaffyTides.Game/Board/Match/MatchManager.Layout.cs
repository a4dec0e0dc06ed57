namespace TaffyTides.Game;

// The board's part of the game scene, and where it stands on the screen.
public sealed partial class MatchManager
{
    private const int BackgroundCount = 6;
    private const int StagesPerBackground = 10;

    /// <summary>The background's height in half-heights of the view.</summary>
    private const float BackgroundCover = 2.5f;

    private const float BackgroundDepth = 50;
    private const float OutlineDepth = 0.95f;

    /// <summary>The rows above the playable ones that hold only holes.</summary>
    public int TopEmptyCnt { get; private set; }

    public int BottomEmptyCnt { get; private set; }

    public static void Build(GameSceneRoots scene)
    {
        scene.AddManager<ItemManager>();
        scene.AddManager<PanelManager>();
        scene.AddManager<MissionManager>();
        scene.AddManager<AbilityManager>();

        var field = scene.World.AddChild("Field");
        field.SetActive(false);
        scene.Managers.AddChild(nameof(MatchManager)).Add(new MatchManager
        {
            m_gameField = field,
            m_border = Border.AddTo(field, OutlineDepth),
            m_Background = scene.World.AddChild("Background", z: BackgroundDepth).Add<SpriteRenderer>(),
        });
    }

    public void SetBackground(int stageIndex)
    {
        var number = Math.Max(0, stageIndex - 1) / StagesPerBackground % BackgroundCount + 1;
        m_Background.Sprite = Sprites.Get($"scenes/bg_{number:00}");
        m_Background.Size = GameManager.Instance.m_matchCamera.ViewSize * (BackgroundCover / 2);
    }

    /// <summary>Centres the playable cells between the stage screen's top and bottom bars.</summary>
    private void BoardPosionSetting()
    {
        var cells = m_ListBoard.FindAll(static cell => !cell.IsEmptyPanel()) is [_, ..] playable ? playable : m_ListBoard;
        var (left, right) = (cells.Min(cell => cell.X), cells.Max(cell => cell.X));
        var (top, bottom) = (cells.Min(cell => cell.Y), cells.Max(cell => cell.Y));
        (TopEmptyCnt, BottomEmptyCnt) = (top, MatchDefine.MaxY - 1 - bottom);

        var game = GameManager.Instance;
        var middle = game.m_matchCamera.From(game.m_uICamera, (m_uiThree.m_topPoint.Position + m_uiThree.m_bottomPoint.Position) / 2);
        m_gameField.Position = new Vector3(-(left + right) * Board.HalfCell, middle.Y + (top + bottom) * Board.HalfCell, 0);
    }
}
