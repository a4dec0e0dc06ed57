namespace TaffyTides.Game;

// PENDING: goes once the real screens build themselves.
internal static class PendingScreens
{
    public static void Build(GameSceneRoots scene)
    {
        scene.AddScreen<Blank>(GAMESTATE.ThreeMatch);
    }

    private sealed class Blank : UI_Base
    {
        public override void StartUI()
        {
        }

        public override void EndUI()
        {
        }
    }
}
