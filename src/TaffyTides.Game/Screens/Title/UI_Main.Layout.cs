/*
 * Builds the title screen: background, floating logo, loading bar and play button. The bar, its
 * text and the button start hidden, and the methods of UI_Main show them as start-up goes on.
 */
namespace TaffyTides.Game;

public sealed partial class UI_Main
{
    private const float BarHeight = 145;

    public static void Build(GameSceneRoots scene)
    {
        var node = scene.Interface.AddChild(nameof(UI_Main));
        node.Picture("scenes/title");
        SeaLife.Bubbles(node, 0);

        var logo = node.Picture("logo", 0, 320).Node;
        // The clip ends at the height where it began, so the loop repeats without a jump.
        logo.Add(new Animator().With(new Clip("Float", 4, loop: true).Y(logo, (0, 320), (2, 332), (4, 320))));

        var bottom = node.AddChild("Bottom");
        var play = bottom.RoundButton("Play", Hue.Green, "icon_play", new Vector2(0, BarHeight + 100), 120, () => Instance.PlayClick());
        // Lasts exactly LeaveDelay, the time PlayClick waits before it changes the screen, so the
        // button has shrunk to nothing by then.
        var leave = new Clip("Leave", LeaveDelay).Scale(play.Node, (0, 1), (LeaveDelay, 0, Ease.InBack));
        var rest = new Clip("Rest", 1.6f, loop: true).Scale(play.Node, (0, 1), (0.8f, 1.08f), (1.6f, 1));

        scene.Game.m_uiRootInfo.Add(node.Add(new UI_Main
        {
            m_GameState = GAMESTATE.Main,
            Bottom_Anchor = bottom.Add(new Anchor { Side = new Vector2(0.5f, 0) }),
            Progress_barbg = bottom.Picture("gauge_back", 0, BarHeight, 452, 38).Hidden(),
            Progress_bar = bottom.Picture("bar_fill", 0, BarHeight).Hidden(),
            Porcess_txt = bottom.Text(TextStyle.OnSea, 30, 0, BarHeight - 55, 500).Hidden(),
            titelbtn = play.Node.Add(new Animator().With(rest).With(leave).When(MoveFlag, leave.Name)).Hidden(),
        }));
    }
}
