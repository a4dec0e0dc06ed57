/*
 * Shows collected stars against the current target and opens the chest popup once the target is
 * met. CollectObjAnimation redraws badge, text and pulse together; it runs on enabling, on a map
 * refresh and when the popup closes. The badge and the tap handler share one readiness test, so
 * they agree.
 */
namespace TaffyTides.Game;

/// <summary>The star chest's button, on the map and in the result window: the stars collected towards the next chest.</summary>
public sealed class CollecteIcon : Component
{
    private const float PulseTime = 0.1f;
    private const float PulseScale = 1.3f;

    public required Node CollecteObj { get; init; }

    public required Label CollecteText { get; init; }

    public required Node StarObj { get; init; }

    private static bool IsReady => GameManager.Instance.m_GameData.MyCollectStar >= GameManager.Instance.CollectStarMax();

    /// <summary>Builds the icon, 100 square.</summary>
    /// <param name="onClick">Replaces the usual opening of the chest.</param>
    public static CollecteIcon Build(Node parent, float x, float y, Action? onClick = null)
    {
        var button = parent.BareButton("StarChest", x, y, 100, 100, () => { });
        var root = button.Content;
        root.Icon("chest_closed", 0, 10, 92);
        var icon = button.Node.Add(new CollecteIcon
        {
            CollecteText = IconParts.Counter(root, TextStyle.OnSea, x: 8),
            StarObj = root.Icon("star", -42, IconParts.CounterHeight + 1, 34).Node,
            CollecteObj = IconParts.Marker(root, "badge_alert"),
        });
        // Attached after the icon exists, because the default handler is its method; a caller's
        // own handler gets no touch gate here.
        button.Click = onClick ?? IconParts.Gated(icon.OnClickColloctObj);
        return icon;
    }

    public void CollectObjAnimation()
    {
        var game = GameManager.Instance;
        CollecteObj.SetActive(IsReady);
        CollecteText.Text = $"{Texts.Number(game.m_GameData.MyCollectStar)}/{Texts.Number(game.CollectStarMax())}";
        // A refresh may come in mid-pulse, so the old tween goes and the scale returns to 1 before
        // a new one starts from there.
        Tweens.Kill(StarObj);
        StarObj.SetScale(1);
        // Two yoyo loops grow the star to 1.3 and back, 0.1 seconds each way.
        StarObj.TweenScale(PulseScale, PulseTime).Loops(2, LoopType.Yoyo);
    }

    public void OnClickColloctObj()
    {
        if (IsReady)
        {
            WindowManager.Instance.Open(WindowIds.collect_star_popup)?.CloseCall += CollectObjAnimation;
        }
    }

    protected override void OnEnable() => CollectObjAnimation();
}
