namespace TaffyTides.Dev.Bench;

/// <summary>
/// The least that a frame of the game can cost on this machine: one background and a board's worth of cell-sized pieces
/// over it, drawn by the same renderer and never stepped.
/// </summary>
internal static class Floor
{
    private const string SceneName = "Floor";
    private const int Side = 20;
    private const float CameraSize = 6;
    private const float CellSize = 0.72f;
    private const float BackgroundDepth = 50;

    /// <summary>Makes the bare loop's runtime on a platform, and leaves the current runtime current.</summary>
    public static Runtime Start(HostPlatform platform)
    {
        var current = Runtime.Current;
        var floor = new Runtime(platform, seed: 1);
        floor.Scenes.Register(SceneName, Build);
        floor.Scenes.Load(SceneName);
        floor.Step();
        current.MakeCurrent();
        return floor;
    }

    private static void Build(Node scene)
    {
        var camera = new Camera { Size = CameraSize, SortsByDistance = true };
        scene.Camera = camera;
        var view = camera.ViewSize;
        scene.AddChild("Background", z: BackgroundDepth).Add(new SpriteRenderer
        {
            Sprite = Sprites.Get("scenes/bg_01"),
            Size = view,
        });

        var piece = Sprites.Get("board/item_rainbow");
        for (var i = 0; i < Side * Side; i++)
        {
            var (column, row) = (i % Side, i / Side);
            scene.AddChild("Piece", (column + 0.5f) / Side * view.X - view.X / 2, (row + 0.5f) / Side * view.Y - view.Y / 2)
                .Add(new SpriteRenderer { Sprite = piece, Size = new Vector2(CellSize) });
        }
    }
}
