/*
 * Puts a column of developer buttons on the interface in cheat mode, and builds nothing otherwise.
 * The stage buttons all end in Jump, which starts a stage only if the game has started and the
 * number is in range. They count from nowplaystage, which is the stage number minus 1. Boom works
 * on the running board instead and blocks itself until its effect has called back.
 */
using System.Globalization;

namespace TaffyTides.Game;

/// <summary>The developer panel of cheat mode: jumps between stages, speeds time up and clears the board.</summary>
public sealed class Cheat : Component
{
    private const float FastTimeScale = 5;
    private const int PackageStep = 200;
    private const int LongJump = 10;

    private readonly List<Node> m_listobj = [];
    /// <summary>
    /// Counts cleared stages, so the stage started is one higher: 99 starts stage 100, and the next
    /// presses give 300 and 500, while the count is below LastStage.
    /// </summary>
    private int m_packageStage = 99;

    public bool isActive { get; private set; } = true;

    /// <summary>
    /// True from the moment Boom begins until the ability calls back, which keeps a second press
    /// from starting another.
    /// </summary>
    public bool isBoom { get; private set; }

    private static StageItemManager Stages => StageItemManager.Instance;

    public static void Build(GameSceneRoots scene)
    {
        if (!scene.Game.isCheatMode)
        {
            return;
        }

        var node = scene.Interface.AddChild(nameof(Cheat), 285, 340);
        node.Add(new Canvas { Depth = Depths.SideMenu - 1 });
        var cheat = node.Add<Cheat>();
        // This button is not added to m_listobj, so it stays in view to bring the others back
        // after they are hidden.
        node.RoundButton("Developer", Hue.Purple, "icon_wrench", Vector2.Zero, 56, cheat.SetActive);
        cheat.AddButton("Speed", SpeedUpDown);
        cheat.AddButton("Next", NextStage);
        cheat.AddButton("Back", PreviousStage);
        cheat.AddButton($"+{LongJump}", () => StartStage(Texts.Number(Stages.nowplaystage + 1 + LongJump)));
        cheat.AddButton("Pack", cheat.NextPackageStage);
        cheat.AddButton("Boom", cheat.Boom);
        cheat.AddButton("Editor", () => Host.Scenes.Load(GameScenes.Editor));
        var diagnostics = node.Add<MediationTest>();
        cheat.AddButton("Ads", diagnostics.ShowForApp);
        cheat.AddButton("All ads", diagnostics.ShowWithoutId);
    }

    /// <summary>
    /// Any speed other than exactly 1 goes back to 1.
    /// </summary>
    public static void SpeedUpDown() => Time.Scale = Time.Scale == 1 ? FastTimeScale : 1;

    /// <summary>
    /// While stage 5 is played nowplaystage is 4, so this asks for 6 and PreviousStage for 4. In
    /// stage 1 PreviousStage asks for 0, which Jump ignores.
    /// </summary>
    public static void NextStage() => Jump(Stages.nowplaystage + 2);

    public static void PreviousStage() => Jump(Stages.nowplaystage);

    public static void StartStage(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var stage))
        {
            Jump(stage);
        }
    }

    public void SetActive()
    {
        isActive = !isActive;
        m_listobj.ForEach(button => button.SetActive(isActive));
    }

    public void NextPackageStage()
    {
        if (m_packageStage < Stages.LastStage)
        {
            // All three move together, so the stage about to start counts as the newest one.
            Stages.nowplaystage = Stages.CurrentStage = Stages.TotalnowStage = m_packageStage;
            Jump(m_packageStage + 1);
            m_packageStage += PackageStep;
        }
    }

    public void Boom()
    {
        var match = MatchManager.Instance;
        var normals = match.m_ListBoard.Select(cell => cell.m_item).OfType<NormalItem>().ToList();
        // The board must be at rest and hold at least two normal items, because the ability needs
        // a pair to act as the swapped items.
        if (match.m_StepType != StepType.Wait || isBoom || normals is not [var first, var second, ..])
        {
            return;
        }

        isBoom = true;
        // The loop goes over a copy, since each pass removes a ring from the list itself.
        foreach (var ring in Enumerable.Reverse(Board.ListRingPanel).ToList())
        {
            ring.m_Board.PanelDestroy(ring);
            Board.ListRingPanel.Remove(ring);
        }

        (Item.Swap_A, Item.Swap_B) = (first, second);
        AbilityManager.Instance.Ability_RainbowRainbow(first.m_Board, () => isBoom = false);
    }

    private static void Jump(int stage)
    {
        if (GameManager.Instance.IsStarted && stage is >= 1 and <= MatchDefine.StageCount)
        {
            GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
            GameManager.Instance.GameStart(stage);
        }
    }

    private void AddButton(string caption, Action onClick)
    {
        // The count is read before the button is added, so the first sits at -52 and the second at
        // -104, with 4 between buttons 48 high.
        var button = Node.BareButton(caption, 0, -52 * (m_listobj.Count + 1), 84, 48, onClick);
        button.Content.Picture("btn_purple", 0, 0, 84, 48);
        button.Content.Text(TextStyle.On(Hue.Purple), 19, 0, 3, 66).Text = caption;
        m_listobj.Add(button.Node);
    }
}
