/*
 * Shoots up to four comets from a cell, two for a row or column and four for the diagonals. The
 * beams are built once with the template and reused: Shoot resets them all, places the effect,
 * then turns and shows one beam per direction and books the restore. Moving and the "Fly" clip on
 * each beam do the rest.
 */
namespace TaffyTides.Game;

/// <summary>The comets that fly out of a line piece or a cross. They look the same in every colour.</summary>
public sealed class LineEffect(Node[] m_LienObject) : BaseRestore
{
    /// <summary>A cell every tenth of a second, in step with the bursts.</summary>
    private const float m_Speed = 7.2f;
    private const float m_DistroyTime = 1;
    private const int Beams = 4;

    public static readonly Template Template = new("LineEffect", node =>
        node.Add(new LineEffect([.. Enumerable.Range(0, Beams).Select(_ => BuildBeam(node))])));

    public void LineXEffect(Vector3 position, ColorType color, Vector2? scale = null) => Shoot(position, scale, SQR_DIR.RIGHT, SQR_DIR.LEFT);

    public void LineYEffect(Vector3 position, ColorType color, Vector2? scale = null) => Shoot(position, scale, SQR_DIR.TOP, SQR_DIR.BOTTOM);

    public void LineCEffect(Vector3 position, ColorType color, bool bonus) => LineCEffect(position, color, Vector2.One, bonus);

    public void LineCEffect(Vector3 position, ColorType color, Vector2 scale, bool bonus) =>
        Shoot(position, scale, SQR_DIR.TOPRIGHT, SQR_DIR.TOPLEFT, SQR_DIR.BOTTOMRIGHT, SQR_DIR.BOTTOMLEFT);

    public void ShowLine(Node beam, SQR_DIR direction)
    {
        beam.SetActive(true);
        // A beam points up at 0 and positive angles turn it to the left, so TOP needs no case of
        // its own.
        beam.Rotation = direction switch
        {
            SQR_DIR.BOTTOM => 180,
            SQR_DIR.LEFT => 90,
            SQR_DIR.RIGHT => -90,
            SQR_DIR.TOPRIGHT => -45,
            SQR_DIR.TOPLEFT => 45,
            SQR_DIR.BOTTOMLEFT => 135,
            SQR_DIR.BOTTOMRIGHT => -135,
            _ => 0,
        };
    }

    public void ResetTransform()
    {
        foreach (var beam in m_LienObject)
        {
            (beam.LocalPosition, beam.Rotation, beam.Scale) = (-Vector3.UnitZ, 0, Vector2.One);
            // Hiding every beam keeps a row shot from showing diagonals left by an earlier one.
            // Being shown again also restarts the trail, which plays on enable.
            beam.SetActive(false);
        }
    }

    private static Node BuildBeam(Node parent)
    {
        var beam = parent.AddChild("Beam");
        var comet = Fx.Sprite(beam, "fx_beam");
        comet.Color = Color.Hex(0xFFF2C0);
        comet.Node.SetLocalPosition(0, 0.9f);
        comet.Pivot = new Vector2(0.5f, 0.9f);
        Fx.Trail(comet.Node, m_DistroyTime).PlayOnEnable = true;
        // At 7.2 units a second for one second, a comet covers ten cells.
        beam.Add(new Moving { Speed = m_Speed });
        // The comet stretches from 0.4 to 1.3 of its length in the first quarter second, and the
        // beam fades from 0.75 s to the end.
        beam.Add(new Animator().With(new Clip("Fly", m_DistroyTime)
            .Track(length => comet.Node.Scale = new Vector2(1, length), (0, 0.4f), (0.25f, 1.3f))
            .Alpha(beam, (0.75f, 1), (m_DistroyTime, 0))));
        return beam;
    }

    /// <summary>
    /// Takes at most four directions, one for each beam; a fifth would run past the array. A null
    /// scale means full size.
    /// </summary>
    private void Shoot(Vector3 position, Vector2? scale, params ReadOnlySpan<SQR_DIR> directions)
    {
        ResetTransform();
        Node.Position = position;
        for (var i = 0; i < directions.Length; i++)
        {
            m_LienObject[i].Scale = scale ?? Vector2.One;
            ShowLine(m_LienObject[i], directions[i]);
        }

        SetRestoreTime(m_DistroyTime);
    }
}
