namespace TaffyTides.Game;

/// <summary>The three scenes, and what the game scene is made of.</summary>
public static class GameScenes
{
    public const string Splash = "Splash";
    public const string Game = "Threematch";
    public const string Editor = "EditorMode";

    private static readonly HostLocal<bool> TestPlay = new();
    private static readonly HostLocal<int> StageToEdit = new();

    /// <summary>Whether the game scene, when it is next loaded, runs a test play for the stage editor.</summary>
    public static ref bool IsTestPlay => ref TestPlay.Value;

    /// <summary>The stage that the editor scene opens with.</summary>
    public static ref int EditorStage => ref StageToEdit.Value;

    public static void Register(SceneManager scenes)
    {
        scenes.Register(Splash, TaffyTides.Game.Splash.Build);
        scenes.Register(Game, BuildGame);
        scenes.Register(Editor, EditorScene.Build);
    }

    /// <summary>Adds a node under which widgets are laid out in design units.</summary>
    public static Node AddInterfaceRoot(Node scene, Camera camera)
    {
        var root = scene.AddChild("Interface");
        root.Camera = camera;
        root.Add(new FitController(new Vector2(9, 16), new Vector2(16, 9)));
        return root;
    }

    private static void BuildGame(Node node)
    {
        Host.Display.SetShape(DisplayShape.Portrait);

        // A test play from the stage editor reads the player's state, but what it writes is forgotten with the scene.
        SecurityPlayerPrefs.UseScratch(IsTestPlay && DataManager.TestPlay is not null);
        var scene = AddRoots(node);
        scene.AddManager<ObjectPool>();
        scene.AddManager<TableDataManager>();
        scene.AddManager<SoundManager>();
        scene.AddManager<TimeManager>();

        ServiceLayer.Build(scene);

        MatchManager.Build(scene);
        scene.AddManager<EffectManager>();

        UI_Main.Build(scene);
        UI_WorldMap.Build(scene);
        UI_ThreeMatch.Build(scene);
        TutorialManager.Build(scene);
        Agreement.Build(scene);
        Cheat.Build(scene);
        WindowManager.AddTo(scene.Interface);

        Loading.Build(scene);
    }

    private static GameSceneRoots AddRoots(Node node)
    {
        // The game manager wakes before everything else, because the others read its cameras as they wake.
        var managers = node.AddChild("Managers");
        var game = managers.AddChild(nameof(GameManager)).Add(new GameManager { isPlayFromEditor = IsTestPlay });
        var world = node.AddChild("World");
        world.Camera = game.m_matchCamera;
        return new GameSceneRoots(game, managers, world, AddInterfaceRoot(node, game.m_uICamera));
    }
}
