/*
 * Shows and hides windows by id. Open loads a window from its template on the first call and keeps
 * it in m_windowList, so later calls show the same object again. Windows that are a BackBaseWindow
 * also go on m_backWindowList, whose last entry decides the dim sheet, the banner and who gets the
 * back key. The stack therefore has to be up to date before BackgroundSetting and RestoreBanner
 * run.
 */
namespace TaffyTides.Game;

/// <summary>Owns the windows, their stack and the dim sheet beneath the topmost.</summary>
public sealed partial class WindowManager(Node m_windowRoot, Canvas m_background) : Component
{
    private const string TemplateFolder = "ui/";

    private readonly List<BackBaseWindow> m_backWindowList = [];
    private readonly Dictionary<WindowIds, BaseWindow> m_windowList = [];

    public static WindowManager Instance => Host.Get<WindowManager>();

    /// <summary>The open windows, the topmost last.</summary>
    public IReadOnlyList<BackBaseWindow> Stack => m_backWindowList;

    public static void AddTo(Node interfaceRoot)
    {
        var node = interfaceRoot.AddChild("Windows");
        var dim = node.Shade(Kit.DimColor).Node;
        dim.Add(new Animator { RealTime = true }.With(new Clip("FadeIn", 0.15f).Alpha(dim, (0, 0), (0.15f, 1))));
        dim.SetActive(false);
        node.Add(new WindowManager(node, dim.Add(new Canvas { Depth = Depths.WindowStep })));
    }

    public static void SetActive(Node? obj, bool active)
    {
        if (obj is { IsDestroyed: false })
        {
            obj.SetActive(active);
        }
    }

    public BaseWindow? Open(WindowIds id) => Open<BaseWindow>(id);

    public T? Open<T>(WindowIds id)
        where T : BaseWindow
    {
        var window = GetWindow(id);
        if (window is { IsClosing: true })
        {
            // Its close would otherwise end after this open and take the new showing with it.
            Close(window);
        }

        NativeAd.Instance?.SetColliderActive(false);
        window ??= Load(TemplateFolder + id)?.Find<BaseWindow>();
        if (window is null)
        {
            return null;
        }

        // Registered before OnInit, so that code run from there can already find the window by its
        // id.
        m_windowList[id] = window;
        SetActive(window.Node, true);
        PlayPopup();
        // Stacked before OnInit, so that a window opened from there lands above this one;
        // BackgroundSetting comes after it and sees the final top.
        BringToTop(window);
        RestoreBanner();
        window.OnInit();
        BackgroundSetting();
        return window as T;
    }

    public BaseWindow? GetWindow(WindowIds id) => m_windowList.GetValueOrDefault(id);

    public T? GetWindow<T>(WindowIds id)
        where T : class => GetWindow(id)?.Node.Find<T>();

    public bool IsActive(WindowIds id) => GetWindow(id)?.Node.ActiveSelf == true;

    public void Close(WindowIds id) => Close(GetWindow(id));

    public void Close(BaseWindow? window)
    {
        if (window is null)
        {
            return;
        }

        // Hiding comes first: it runs CloseCall, and Unstack drops only entries whose node is
        // inactive.
        SetActive(window.Node, false);
        PlayPopup();
        Unstack(window);
        BackgroundSetting();
        RestoreBanner();
    }

    public void CloseAll()
    {
        // The list is a snapshot, because a close callback may open a window and so change
        // m_windowList during the loop.
        foreach (var window in m_windowList.Values.Where(window => window.Node.ActiveSelf).ToList())
        {
            SetActive(window.Node, false);
            Unstack(window);
        }

        BackgroundSetting();
    }

    public void BackgroundSetting()
    {
        var top = m_backWindowList.LastOrDefault();
        SetActive(m_background.Node, top is not null);
        // The sheet sits one below the top window's canvas, so it covers the windows further down
        // but not the top one.
        m_background.Depth = top is null ? Depths.WindowStep : top.Node.Get<Canvas>().Depth - 1;
    }

    public Node? Load(string path) => WindowTemplates.Find(path)?.Instantiate(m_windowRoot);

    protected override void Awake() => Host.Set(this);

    private static void PlayPopup() => SoundManager.Instance.PlayEffect("popup", false, 1, 1);

    /// <summary>Takes a window off the stack, unless its own close callback has opened it again.</summary>
    private void Unstack(BaseWindow window) => m_backWindowList.RemoveAll(entry => entry == window && !entry.Node.ActiveSelf);

    private void BringToTop(BaseWindow window)
    {
        if (window is not BackBaseWindow stacked)
        {
            return;
        }

        // Removing first moves a window that is opened again to the top instead of listing it
        // twice, and keeps its old depth out of the maximum.
        m_backWindowList.Remove(stacked);
        // One step above the highest of the others; with none, the maximum is 0 and the window
        // gets exactly one step.
        var depth = m_backWindowList.Select(other => other.Depth).DefaultIfEmpty().Max() + Depths.WindowStep;
        // Shifting by the difference keeps the distances between a window's own canvases. One that
        // goes from one step to three has each canvas raised by two. Depth must be updated only
        // afterwards, as the shift is measured from the old value.
        window.Node.GetAllInChildren<Canvas>().ForEach(canvas => canvas.Depth += depth - window.Depth);
        window.Depth = depth;
        m_backWindowList.Add(stacked);
    }

    private void RestoreBanner()
    {
        if (m_backWindowList is [.., { isNativeAd: true }])
        {
            NativeAd.Instance?.SetColliderActive(true);
        }
    }
}
