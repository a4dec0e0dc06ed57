namespace TaffyTides.Game;

/// <summary>One goal of a stage.</summary>
public sealed class MissionInfo
{
    public MissionType type;
    public MissionKind kind;

    /// <summary>The units still to collect.</summary>
    public int count;

    public void Copy(MissionInfo info)
    {
        type = info.type;
        kind = info.kind;
        count = info.count;
    }
}
