/*
 * Cycles a picture's gradient and its particles' colour while the object is enabled. OnEnable ends
 * any earlier routine, so two cycles never compete, and Cycle passes a progress from 0 towards 1
 * to Show.
 */
namespace TaffyTides.Game;

/// <summary>Shifts the light on a picture half-way to another colour and back, and dims its particles meanwhile.</summary>
public sealed class Gradient(Widget m_Sprite, ParticleSystem m_Particle, params Tweener[] m_ListTween) : Component
{
    private const float RestTime = 1;

    public Color m_StartColor;
    public Color m_EndColor;
    public Color m_ParticleColor;
    public float m_Duration = 10;
    public float m_Smoothness = 0.02f;

    protected override void OnEnable()
    {
        StopAllRoutines();
        m_Particle.Node.SetActive(true);
        StartRoutine(Cycle());
    }

    private IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            // The step is 0.02 / 10 = 0.002, so a pass takes about 500 steps. m_Smoothness must be
            // above 0 or progress stands still.
            for (var progress = 0f; progress < 1; progress += m_Smoothness / m_Duration)
            {
                Show(progress);
                yield return Wait.Seconds(m_Smoothness);
            }

            yield return Wait.Seconds(RestTime);
        }
    }

    private void Show(float progress)
    {
        var isFirstHalf = progress < 0.5f;
        // Progress is mirrored after the middle: 0.25 and 0.75 both blend a quarter of the way,
        // and 0.5 is the peak.
        m_Sprite.GradientTop = Color.Lerp(m_StartColor, m_EndColor, isFirstHalf ? progress : 1 - progress);
        m_Particle.Color = isFirstHalf ? m_ParticleColor : Color.Black;
        foreach (var tween in m_ListTween)
        {
            if (m_Sprite.GradientTop == m_StartColor)
            {
                tween.PlayReverse();
            }
            else if (m_Sprite.GradientTop == m_EndColor)
            {
                tween.PlayForward();
            }
        }
    }
}
