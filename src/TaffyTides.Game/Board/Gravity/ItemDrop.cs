namespace TaffyTides.Game;

/// <summary>The motion of a falling piece. Its speed builds up from cell to cell until the piece rests.</summary>
public sealed class ItemDrop
{
    private const float DiagonalFactor = 1.4142135f;
    private const float LostDistance = 10;
    private const float SunkDistance = 0.2f;
    private const float LandingVolume = 0.5f;
    private const float LandingPitch = 3;

    private float C_Speed;
    private float E_Speed;
    private float Accel;
    private bool CreateDrop;
    private bool FirstBoardDrop = true;

    public void Init() =>
        (C_Speed, E_Speed, Accel, CreateDrop, FirstBoardDrop) = (ItemManager.CreateStartSpeed, ItemManager.ExistStartSpeed, 0, false, true);

    public void Copy(ItemDrop ida) =>
        (C_Speed, E_Speed, Accel, CreateDrop, FirstBoardDrop) = (ida.C_Speed, ida.E_Speed, ida.Accel, ida.CreateDrop, ida.FirstBoardDrop);

    /// <summary>Moves a piece to a point.</summary>
    /// <param name="bd">The cell that it falls into; null when it sinks into a warp.</param>
    public IEnumerator<Wait> Co_ItemDrop(Item item, Vector3 des, bool Create, bool side, Board? bd, DROP_DIR drop_Dir)
    {
        CreateDrop |= Create;
        var position = item.Node.Position;
        var direction = position == des ? Vector3.Zero : Vector3.Normalize(des - position);
        while (true)
        {
            position = item.Node.Position + direction * Time.Delta * Accelerate(side);
            item.Node.Position = position;
            var distance = Vector3.Distance(position, des);
            var hasPassed = Arrive(drop_Dir, position, des) || Vector3.Dot(des - position, direction) <= 0;
            if (hasPassed || distance > LostDistance || (bd is null && distance <= SunkDistance))
            {
                break;
            }

            yield return Wait.Frame;
        }

        item.Node.Position = item.m_ItemType == ItemType.Rainbow ? des.WithZ(position.Z) : des;
        Land(bd);
    }

    private static bool Arrive(DROP_DIR drop_Dir, Vector3 position, Vector3 des) => drop_Dir switch
    {
        DROP_DIR.D => des.Y <= position.Y,
        DROP_DIR.L => des.X <= position.X,
        DROP_DIR.R => des.X >= position.X,
        _ => des.Y >= position.Y,
    };

    /// <summary>The speed of this frame. The increments are per frame, not per second.</summary>
    private float Accelerate(bool side)
    {
        var factor = side ? DiagonalFactor : 1;
        if (CreateDrop)
        {
            Accel += ItemManager.CreateAccel * factor;
            return C_Speed = MathF.Min(C_Speed + Accel, ItemManager.MaxSpeed);
        }

        if (FirstBoardDrop)
        {
            Accel += ItemManager.ExistAccel * factor;
        }

        return E_Speed = MathF.Min(E_Speed + (FirstBoardDrop ? Accel : ItemManager.ExistAccel), ItemManager.MaxSpeed);
    }

    private void Land(Board? cell)
    {
        if (cell is null)
        {
            Init();
        }
        else if (cell.CheckLastDrop())
        {
            SoundManager.Instance.PlayEffect("drop", false, LandingVolume, LandingPitch);
            Init();
        }
        else
        {
            // A new piece that has caught up with the others goes on at their pace.
            FirstBoardDrop = false;
            if (CreateDrop && cell.HasPieceDownstream())
            {
                Init();
            }
        }
    }
}
