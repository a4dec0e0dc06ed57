/*
 * Reveals its nodes in list order at a fixed interval on enabling, and hides them all again on
 * disabling.
 */
namespace TaffyTides.Game;

/// <summary>Shows a list of objects one after another whenever it is enabled.</summary>
public sealed class ObjectControl(params Node?[] m_ListObj) : Component
{
    private const float m_DelayTime = 0.1f;

    protected override void Awake() => HideAll();

    protected override void OnEnable()
    {
        // Ends a sequence still under way, so that two never run side by side.
        StopAllRoutines();
        StartRoutine(ShowInTurn());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        HideAll();
    }

    private void HideAll()
    {
        for (var i = m_ListObj.Length - 1; i >= 0; i--)
        {
            WindowManager.SetActive(m_ListObj[i], false);
        }
    }

    private IEnumerator<Wait> ShowInTurn()
    {
        foreach (var obj in m_ListObj)
        {
            // Null or destroyed entries are passed over without costing a delay. Three live nodes
            // appear at 0, 0.1 and 0.2 seconds.
            if (obj is { IsDestroyed: false })
            {
                obj.SetActive(true);
                yield return Wait.Seconds(m_DelayTime);
            }
        }
    }
}
