namespace TaffyTides.Game;

/// <summary>A block that spreads over the board unless it is hit.</summary>
public sealed class IceCreamPanel() : LevelPanel("icecream_removed", MissionType.IceCream, MissionKind.IceCream)
{
    /// <summary>How far below the cell's middle the layer's origin lies, so that it grows and swells from its foot.</summary>
    public const float FootDrop = 0.35f;

    private const float SwellTime = 0.25f;

    private static readonly HostLocal<(int Count, bool WasHit)> Shared = new();

    private int _hitsOnTheirWay;

    public static int m_Count => Shared.Value.Count;

    /// <summary>An ice cream took a hit since the ice cream step last looked.</summary>
    public static ref bool m_IceCreamBrust => ref Shared.Value.WasHit;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        _hitsOnTheirWay = 0;
        Node.SetScale(1);
        Node.SetLocalPosition(0, -FootDrop);
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (_hitsOnTheirWay < Defence)
        {
            StartRoutine(SwellAndMelt(arroundRoot, Complete));
        }
        else
        {
            Complete(false, this);
        }
    }

    protected override void PlayHitEffect() => Effects.IceCreamEffect(CellPosition, Defence + 1);

    protected override void OnEnable() => Shared.Value.Count++;

    protected override void OnDisable() => Shared.Value.Count--;

    private IEnumerator<Wait> SwellAndMelt(Board? arroundRoot, Action<bool, Panel> complete)
    {
        _hitsOnTheirWay++;
        Tweens.Kill(Node);
        Node.SetScale(1);
        Node.TweenScale(1.7f, SwellTime);
        yield return Wait.Seconds(SwellTime);

        _hitsOnTheirWay--;
        Tweens.Kill(Node);
        Node.SetScale(1);
        m_IceCreamBrust = true;
        base.Brust(arroundRoot, complete);
    }
}
