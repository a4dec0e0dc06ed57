/*
 * Runs the particle systems of one effect as a unit. The public Play overloads first choose sheet
 * frames or colours, then both meet in PlayAt, which stops, moves and restarts the systems and
 * sets the return timer.
 */
namespace TaffyTides.Game;

/// <summary>Plays all the particle systems of an effect together and returns the effect when the longest is over.</summary>
public sealed class ParticleManager(List<ParticleSystem> m_ListParticle) : BaseRestore
{
    /// <summary>The systems take their frame of a shared sheet from the play call.</summary>
    public bool m_One_MatSystem = true;
    public int m_ImageTotalCnt;
    public int m_ImageBundleCnt;
    public bool m_ImageRandom;
    public int m_ImageRandomCnt;

    public void Play(Vector3 pos, int tex_index, float z)
    {
        // A failed frame setup only logs an error; the effect still plays and is still returned.
        if (m_One_MatSystem)
        {
            OneMatSystem(tex_index);
        }

        PlayAt(pos, z);
    }

    public void Play(Vector3 pos, Color color, float z) => Play(pos, [color], z, "No EffectManager Setting : ");

    public void Play(Vector3 pos, IReadOnlyList<Color> colors, float z) => Play(pos, colors, z, "No EffectManager Setting ");

    public void Play() => m_ListParticle.ForEach(system => system.Play());

    public void Stop() => m_ListParticle.ForEach(system => system.Stop());

    /// <summary>Puts the effect on a moving object.</summary>
    public void Carry(Node carrier)
    {
        // Clearing the local position also drops the depth offset that Play added.
        Node.SetParent(carrier);
        Node.LocalPosition = default;
    }

    public void OneMatSystem(int tex_index)
    {
        if (m_ListParticle.Count == 0 || m_ImageTotalCnt <= 0 || m_ImageBundleCnt <= 0)
        {
            Util.Debug.LogError("EffectManager Setting " + Node.Name);
            return;
        }

        var (first, unit) = (tex_index * m_ImageBundleCnt, 1f / m_ImageTotalCnt);
        // A run that would pass the end of the sheet shrinks to its first frame. With 18 frames,
        // bundles of 3 and 3 random frames, index 5 gives 15/18 to 18/18.
        var last = first + m_ImageRandomCnt > m_ImageTotalCnt ? first : first + m_ImageRandomCnt;
        for (var i = 0; i < m_ListParticle.Count; i++)
        {
            m_ListParticle[i].Frames = m_ImageRandom ? new FloatRange(first * unit, last * unit) : (first + i) * unit;
        }
    }

    /// <summary>
    /// Max throws on an empty list, so an effect without systems gets a time of 0.
    /// </summary>
    public void ParticleDestroy() => SetRestoreTime(m_ListParticle.Count == 0 ? 0 : m_ListParticle.Max(system => system.TotalTime));

    private void Play(Vector3 pos, IReadOnlyList<Color> colors, float z, string complaint)
    {
        if (m_ListParticle.Count == 0)
        {
            Util.Debug.LogError(complaint + Node.Name);
        }

        for (var i = 0; i < m_ListParticle.Count; i++)
        {
            // With three colours, the fourth system takes the first again. Each system keeps its
            // own alpha.
            m_ListParticle[i].Color = colors[i % colors.Count].WithAlpha(m_ListParticle[i].Alpha);
        }

        PlayAt(pos, z);
    }

    private void PlayAt(Vector3 pos, float z)
    {
        // A reused object may still be running, and it must be in place before new particles are
        // emitted.
        Stop();
        Node.Position = pos + new Vector3(0, 0, z);
        Play();
        ParticleDestroy();
    }
}
