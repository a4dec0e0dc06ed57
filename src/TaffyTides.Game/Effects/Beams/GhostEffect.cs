/*
 * Sends a wisp from one node to another while a glow waits at the target. SetInfo places the
 * effect, aims it, starts the move and books its restore.
 */
namespace TaffyTides.Game;

/// <summary>A wisp that flies from a ghost to a piece that it changes.</summary>
public sealed class GhostEffect(Node beamStart, Node beamEnd) : BaseRestore
{
    private const float FlightTime = 0.8f;

    public static readonly Template Template = new("GhostEffect", node =>
    {
        var wisp = Fx.Sprite(node, "fx_beam");
        (wisp.Color, wisp.Size) = (Color.Hex(0xC9A8FF), new Vector2(0.5f, 1.2f));
        Fx.Trail(node, FlightTime).PlayOnEnable = true;
        node.Add(new GhostEffect(wisp.Node, Fx.Sprite(node, "fx_glow").Node));
    });

    private Vector3 _end;

    public void SetInfo(Node start, Node end)
    {
        Node.Position = start.Position;
        var target = end.Position + new Vector3(0, 0, EffectManager.Front);
        ShootBeamInDir(Node.Position, target);
        Node.TweenMove(target, FlightTime);
        // Leaves 0.2 s after the flight of 0.8 s before the restore.
        SetRestoreTime(1);
    }

    public void ShootBeamInDir(Vector3 start, Vector3 end)
    {
        beamStart.Position = start;
        // Zero degrees points up; a target straight to the right gives -90.
        beamStart.Rotation = float.RadiansToDegrees(MathF.Atan2(start.X - end.X, end.Y - start.Y));
        BeamEnd(end);
    }

    public void BeamEnd(Vector3 point) => beamEnd.Position = _end = point;

    public void ReStore() => Restore();

    /// <summary>
    /// The glow is a child of the moving node, so it is pinned to the target again each frame.
    /// </summary>
    protected override void LateUpdate() => beamEnd.Position = _end;
}
