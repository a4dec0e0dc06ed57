namespace TaffyTides.Game;

/// <summary>Dims and blocks the screen while the game waits for an outside service.</summary>
public sealed class Loading(Node root, Node loading1) : Component
{
    /// <summary>In front of every screen and window.</summary>
    private const int Depth = 9000;

    private const float DegreesPerSecond = -360;

    private static readonly Color Dim = Color.Hex(0x06203F).WithAlpha(0.65f);

    public bool m_isShow;

    public static Loading Instance => Host.Get<Loading>();

    public static void Build(GameSceneRoots scene)
    {
        var holder = scene.Interface.AddChild("Loading");
        var root = holder.AddChild("root");
        root.Add(new Canvas { Depth = Depth });
        root.Add(new Image { SpriteName = "white", Size = GameScenes.WholeScreen, Color = Dim });
        root.Add(new PointerArea { Size = GameScenes.WholeScreen });
        var spinner = root.AddChild("loading1");
        spinner.Add(new Image { SpriteName = "spinner" }).SetNativeSize();
        holder.Add(new Loading(root, spinner));
    }

    public void SetShow(bool show, LoadingType type = LoadingType.Circle)
    {
        Util.Debug.Log($"Loading Set : {show}");
        root.SetActive(m_isShow = show);
        if (show)
        {
            loading1.SetActive(true);
        }
    }

    protected override void Awake() => Host.Set(this);

    protected override void Start() => root.SetActive(m_isShow);

    protected override void Update()
    {
        if (m_isShow)
        {
            loading1.Rotation += DegreesPerSecond * Time.RealDelta;
        }
    }
}
