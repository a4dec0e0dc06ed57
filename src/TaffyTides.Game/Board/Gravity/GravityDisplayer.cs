namespace TaffyTides.Game;

/// <summary>The arrow that runs across a cell to show which way its pieces fall, and then wakes the next cell's.</summary>
public sealed class GravityDisplayer(SpriteRenderer m_target) : Component
{
    private const float RunTime = 0.8f;
    private const float FadeTime = 0.3f;
    private const float Travel = 0.52f;

    /// <summary>The part of its run after which an arrow wakes those down the stream.</summary>
    private const float HandOver = 0.15f;

    private static readonly Vector3 Offset = new(0, 0, -10);

    /// <summary>By <see cref="DROP_DIR"/>: an arrow points away from where the pieces come from.</summary>
    private static readonly string[] Arrows = ["board/arrow_down", "board/arrow_up", "board/arrow_right", "board/arrow_left"];

    private static readonly HostLocal<bool> HasShownOtherGravity = new();

    /// <summary>Every arrow of this stage so far has pointed down.</summary>
    public static bool UseDefaultGravity => !HasShownOtherGravity.Value;

    private Board m_Board => Node.Get<Board>();

    public static void ClearData() => HasShownOtherGravity.Value = false;

    public void Play()
    {
        StopAllRoutines();
        HasShownOtherGravity.Value |= m_Board.DropDir != DROP_DIR.U;
        m_target.Sprite = Sprites.Get(Arrows[(int)m_Board.DropDir]);
        StartRoutine(RunAnimation(-m_Board.GetDropVector() * Travel));
    }

    /// <summary>Fades the arrow out.</summary>
    public void Disable()
    {
        StopAllRoutines();
        if (m_target.Alpha > 0)
        {
            StartRoutine(DisableAnimation());
        }
    }

    public void Hide()
    {
        StopAllRoutines();
        m_target.Alpha = 0;
    }

    protected override void OnEnable() => Item.OnClickItem += OnPiecePressed;

    protected override void OnDisable() => Item.OnClickItem -= OnPiecePressed;

    private void OnPiecePressed(Item item) => Disable();

    private IEnumerator<Wait> RunAnimation(Vector3 way)
    {
        var hasHandedOver = false;
        for (var time = 0f; time < RunTime; time += Time.Delta)
        {
            var progress = time / RunTime;
            if (!m_Board.IsPanelFixed)
            {
                m_target.Alpha = MathF.Sin(progress * MathF.PI);
                m_target.Node.LocalPosition = Offset + way * progress * progress;
            }

            if (!hasHandedOver && progress > HandOver)
            {
                hasHandedOver = true;
                m_Board.GravityReference().ForEach(static cell => cell.m_GravityDisplayer.Play());
            }

            yield return Wait.Frame;
        }

        m_target.Alpha = 0;
    }

    private IEnumerator<Wait> DisableAnimation()
    {
        var from = m_target.Alpha;
        for (var time = 0f; time < FadeTime; time += Time.Delta)
        {
            m_target.Alpha = from * (1 - time / FadeTime);
            yield return Wait.Frame;
        }

        m_target.Alpha = 0;
    }
}
