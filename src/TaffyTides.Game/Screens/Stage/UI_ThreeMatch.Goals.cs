/*
 * Keeps the goal counters and flies icons to them from the board. MissionInit fills the counters
 * at the start, and MissionUpdate changes one and makes it pop. The two flight routines take a
 * pooled icon with TakeIcon, play their own opening, share Fly and then run the caller's action,
 * so the action comes after the icon has landed.
 */
namespace TaffyTides.Game;

public sealed partial class UI_ThreeMatch
{
    private const float IconAcceleration = 0.01f;
    private const float IconLagPerSequence = 0.003f;

    private static readonly Template PF_GetMissionItem = new("GoalIcon", node => node.Add(new Image { Atlas = "board" }));

    /// <summary>
    /// Icons that GetMissionItemAnim has in the air, kept so that ClearMissionItemAnim can put them
    /// away if the flights are cut short.
    /// </summary>
    private readonly List<Node> m_loadedMissionItemTemps = [];

    public required Label m_stage { get; init; }

    public required GoalItem[] m_listGoalItem { get; init; }

    public void MissionInit(List<MissionInfo> listInfo)
    {
        FirebaseManager.Instance.LogEvent_Start(Match.m_StageIndex);
        m_stage.Text = Match.GetStageText();
        foreach (var (index, counter) in m_listGoalItem.Index())
        {
            // Counters beyond the number of goals are hidden and keep their old info.
            counter.Node.SetActive(index < listInfo.Count);
            if (index < listInfo.Count)
            {
                counter.SetInfo(listInfo[index], index, listInfo.Count);
            }
        }
    }

    public void MissionUpdate(int index, MissionInfo info)
    {
        m_listGoalItem[index].SetLabel(info.count, false, false);
        Pop(m_listGoalItem[index].Node, 1.2f, 0.1f, 0.05f);
    }

    /// <summary>The flight of a goal icon from the board to its counter; the caller runs it.</summary>
    public IEnumerator<Wait> GetMissionItemAnim(Node target, int index, MissionKind kind, int sequence, bool scale, Action? action)
    {
        var icon = TakeIcon(GoalItem.GetMissionSpriteName(kind), target);
        m_loadedMissionItemTemps.Add(icon);
        var bend = Rng.Looks.Range(-1f, 1f);
        if (scale)
        {
            // Two yoyo loops grow the icon for 0.2 seconds and shrink it for another 0.2. The wait
            // covers only the growth, so it takes off at its largest and shrinks in flight.
            icon.TweenScale(1.5f, 0.2f).Loops(2, LoopType.Yoyo);
            yield return Wait.Seconds(0.2f);
        }

        // A higher sequence starts slower, which strings the icons out: number 3 starts at 0.025 -
        // 0.009 = 0.016. From number 9 on the result is negative, and Fly raises it to 0.
        yield return Wait.For(Fly(icon, index, bend, 0.025f - IconLagPerSequence * sequence));
        // Fly has already returned the icon to the pool, so it must leave the list or a later
        // clear would restore it again.
        m_loadedMissionItemTemps.Remove(icon);
        action?.Invoke();
    }

    public IEnumerator<Wait> GetMissionItemAnim_Stele(
        Node target, int index, MissionKind kind, int sequence, bool scale, int steletype, Action? action)
    {
        // The type picks a variant of the goal's sprite: 2 adds "_02" to the name.
        var icon = TakeIcon($"{GoalItem.GetMissionSpriteName(kind)}_0{steletype}", target);
        if (scale)
        {
            icon.TweenScale(1.3f, 0.2f);
        }

        // Shakes the icon for 0.8 seconds: 0.1 to tilt, six swings of 0.1 and 0.1 to straighten.
        // An even number of yoyo swings ends where it began, at -10.
        yield return Wait.For(icon.Sequence()
            .Append(icon.TweenRotate(-10, 0.1f).Ease(Ease.Linear))
            .Append(icon.TweenRotate(10, 0.1f).Ease(Ease.Linear).Loops(6, LoopType.Yoyo))
            .Append(icon.TweenRotate(0, 0.1f).Ease(Ease.Linear)));
        if (scale)
        {
            icon.TweenScale(1, 0.2f);
        }

        SoundManager.Instance.PlayEffect("object_down");
        yield return Wait.For(Fly(icon, index, 0.9f, 0.02f - IconLagPerSequence * sequence));
        action?.Invoke();
    }

    private Node TakeIcon(string spriteName, Node target)
    {
        var icon = Float(PF_GetMissionItem);
        icon.Get<Image>().SpriteName = spriteName;
        // Must follow the new sprite, because a pooled icon may still have the size of its last
        // one.
        icon.Get<Image>().SetNativeSize();
        icon.Position = OverBoard(target.Position);
        return icon;
    }

    private IEnumerator<Wait> Fly(Node icon, int index, float middleX, float speed)
    {
        var (from, to) = (icon.Position, m_listGoalItem[index].Node.Position);
        // A start speed of 0 still arrives, as the acceleration carries the icon. The middle point
        // sets the bend, halfway up between start and counter.
        yield return Wait.For(Flights.Spinning(icon, new Vector3(middleX, (from.Y + to.Y) / 2, 0), to, MathF.Max(speed, 0), IconAcceleration));
        SoundManager.Instance.PlayEffect("mission");
        ObjectPool.Instance.Restore(icon);
    }

    /// <summary>
    /// Returns the icons to an active pool; with none, it only switches them off.
    /// </summary>
    private void ClearMissionItemAnim()
    {
        // While the scene is being torn down the tree must stay as it is.
        var pool = Host.Find<ObjectPool>();
        m_loadedMissionItemTemps.ForEach(pool is { Node.ActiveInHierarchy: true } ? pool.Restore : icon => icon.SetActive(false));
        m_loadedMissionItemTemps.Clear();
    }
}
