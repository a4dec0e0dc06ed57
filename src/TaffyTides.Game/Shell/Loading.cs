/*
 * Shows a dimming overlay with a spinner above the interface. SetShow records the wanted state and
 * switches the root node to match, and Update turns the spinner while that state is on.
 */
namespace TaffyTides.Game;

/// <summary>Dims and blocks the screen while the game waits for an outside service.</summary>
public sealed class Loading(Node root, Node loading1) : Component
{
    private const float DegreesPerSecond = -360;

    public bool m_isShow;

    public static Loading Instance => Host.Get<Loading>();

    public static void Build(GameSceneRoots scene)
    {
        var holder = scene.Interface.AddChild("Loading");
        var root = holder.AddChild("root");
        root.Add(new Canvas { Depth = Depths.Loading });
        root.Shade(Kit.DimColor);
        // The component sits on the holder, not on the root that it hides, so hiding the overlay
        // does not deactivate its own node.
        holder.Add(new Loading(root, root.Picture("spinner").Node));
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

    /// <summary>
    /// Applies the recorded state, so a SetShow call made before this one is kept.
    /// </summary>
    protected override void Start() => root.SetActive(m_isShow);

    protected override void Update()
    {
        if (m_isShow)
        {
            // One full turn per second: a frame of 0.25 seconds adds -90 degrees.
            loading1.Rotation += DegreesPerSecond * Time.RealDelta;
        }
    }
}
