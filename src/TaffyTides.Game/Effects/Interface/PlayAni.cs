namespace TaffyTides.Game;

/// <summary>Keeps one mood of a character switched on. Each mood but Idle is a flag of the animator.</summary>
public sealed class PlayAni(Animator animator, PlayAni.AniPlay m_startPlay = PlayAni.AniPlay.Idle) : Component
{
    private AniPlay m_Play = AniPlay.Idle;

    public enum AniPlay
    {
        Smile,
        Cry,
        Idle,
        Win,
    }

    public void StartAni(AniPlay Play)
    {
        SetFlag(false);
        m_Play = Play;
        SetFlag(true);
    }

    /// <summary>Plays a mood for the length of its clip, then idles.</summary>
    public void StartAniNoLoop(AniPlay Play)
    {
        if (Play != AniPlay.Idle && Play != m_Play)
        {
            StartAni(Play);
            CancelInvoke();
            Invoke(Rest, animator.Current?.Length ?? 0);
        }
    }

    protected override void OnEnable() => StartAni(m_startPlay);

    private void Rest() => StartAni(AniPlay.Idle);

    private void SetFlag(bool value)
    {
        if (m_Play != AniPlay.Idle)
        {
            animator.SetBool(m_Play.ToString(), value);
        }
    }
}
