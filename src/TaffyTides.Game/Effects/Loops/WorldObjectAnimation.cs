/*
 * Runs one Swing routine that starts the tweens a subclass supplies through FirstHalf and
 * SecondHalf. Enabling starts it when IsLoop is set, and Actor starts it on demand.
 */
namespace TaffyTides.Game;

/// <summary>Moves a decoration one way and then back, resting in between.</summary>
public abstract class WorldObjectAnimation : Component
{
    public bool IsLoop = true;
    public float m_DelayTime = 0.1f;
    public float RepeatTime = 1;
    public bool RandomStartDelay;

    private Vector3 m_StartPos;
    private Tween? tween;

    public bool IsPlay { get; private set; }

    public bool Active() => Enabled;

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;

    public void Actor()
    {
        // IsPlay stops a second Swing from running beside the first.
        if (Node.ActiveInHierarchy && !IsPlay)
        {
            IsPlay = true;
            StartRoutine(Swing());
        }
    }

    protected abstract Tween FirstHalf();

    protected abstract Tween SecondHalf();

    protected override void Awake() => m_StartPos = Node.LocalPosition;

    protected override void OnEnable()
    {
        if (IsLoop)
        {
            Actor();
        }
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        if (m_StartPos != Vector3.Zero)
        {
            tween?.Kill();
            Node.LocalPosition = m_StartPos;
        }

        // A stopped Swing does not reach its own last line, so the flag is cleared here or Actor
        // would refuse to start again.
        IsPlay = false;
    }

    private IEnumerator<Wait> Swing()
    {
        if (RandomStartDelay)
        {
            yield return Wait.Seconds(Rng.Looks.Range(0, RepeatTime + m_DelayTime));
        }

        // With a delay of 0.1 and RepeatTime 1, the halves start at 1.1 and 2.1, and the next pass
        // at 3.2.
        do
        {
            yield return Wait.Seconds(RandomStartDelay ? Rng.Looks.Range(0, m_DelayTime) : m_DelayTime);
            yield return Wait.Seconds(RepeatTime);
            tween = FirstHalf();
            yield return Wait.Seconds(RepeatTime);
            tween = SecondHalf();
        }
        while (IsLoop);

        IsPlay = false;
    }
}
