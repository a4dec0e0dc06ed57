namespace TaffyTides.Game;

// PENDING: goes once the real services build themselves.
internal static class PendingServices
{
    public static void Build(GameSceneRoots scene)
    {
        scene.AddManager<AdManager>();
        scene.AddManager<GPGS_Manager>();
    }
}
