namespace TaffyTides.Game;

/// <summary>Where services draw over the game, and from where their answers come back in a later frame.</summary>
public sealed class ServiceLayer : Component
{
    private readonly Queue<(long Frame, Action Answer)> _answers = new();
    private readonly List<(Node Screen, Action OnBack)> _screens = [];

    public static ServiceLayer Instance => Host.Get<ServiceLayer>();

    /// <summary>A service's screen is in front of the game and takes all input.</summary>
    public static bool CoversGame => Host.Find<ServiceLayer>() is { _screens.Count: > 0 };

    /// <summary>Adds the layer and the game's fronts to the services.</summary>
    public static void Build(GameSceneRoots scene)
    {
        // Set before anything wakes, because the fronts call their services as they do.
        Host.Set(scene.Interface.AddChild("Services").Add<ServiceLayer>());
        Instance.Node.Add<SaveNotice>();
        scene.AddManager<FirebaseManager>();
        scene.AddManager<AdManager>().AdManagers.Add(scene.AddManager<AdMob_Manager>());
        scene.AddManager<GPGS_Manager>();
        scene.AddManager<FaceBook_Manager>();
    }

    public static void Later(Action answer) => Instance._answers.Enqueue((Time.Frame, answer));

    /// <summary>Adds a piece of interface at a canvas depth. It wakes whole, once built.</summary>
    public Node Show(string name, int depth, Action<Node> build)
    {
        var node = Node.AddChild(name);
        node.SetActive(false);
        node.Add(new Canvas { Depth = depth });
        build(node);
        node.GetAllInChildren<Animator>().ForEach(animator => animator.RealTime = true);
        node.SetActive(true);
        return node;
    }

    /// <summary>Makes a shown piece take the back key until it is dismissed.</summary>
    public void Cover(Node screen, Action onBack) => _screens.Add((screen, onBack));

    public void Dismiss(Node screen)
    {
        _screens.RemoveAll(entry => entry.Screen == screen);
        screen.SetActive(false);
        screen.Destroy();
    }

    protected override void Update()
    {
        while (_answers.TryPeek(out var next) && next.Frame < Time.Frame)
        {
            _answers.Dequeue().Answer();
        }
    }

    // After the windows have looked at the key, so that one press does not close two things.
    protected override void LateUpdate()
    {
        if (_screens is [.., var top] && Input.WentDown(Key.Back))
        {
            top.OnBack();
        }
    }
}
