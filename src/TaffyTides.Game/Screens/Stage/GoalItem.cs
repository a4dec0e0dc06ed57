namespace TaffyTides.Game;

/// <summary>One goal counter: an icon, what is left to do, and a tick when it is done.</summary>
public sealed class GoalItem(Image m_Sprite, Label m_Label, Node m_Check, ParticleSystem particle) : Component
{
    public const int MaxGoals = 4;

    /// <summary>The x of each counter, by the number of goals.</summary>
    private static readonly float[][] Places = [[0], [-50, 50], [-70, 0, 70], [-95, -30, 35, 100]];

    public MissionInfo? m_Info { get; private set; }

    /// <summary>The count that the counter shows.</summary>
    public int Shown { get; private set; }

    /// <summary>The icon of a goal's counter and of the icons that fly to it; none for a value that names no goal.</summary>
    public static string GetMissionSpriteName(MissionKind kind) => Enum.IsDefined(kind) ? GoalKinds.Of(kind).Icon : "";

    public static GoalItem Build(Node tray)
    {
        var node = tray.AddChild("Goal");
        var sparkle = new ParticleStyle { Burst = 6, Lifetime = 0.4f, Size = (16, 28), Speed = (70, 130), SizeOverLife = ParticleStyle.Shrink };
        return node.Add(new GoalItem(
            node.Icon("board/item_01", 0, 16, 54),
            node.Text(TextStyle.OnCream, 27, 0, -26, 62),
            node.Icon("badge_tick", 0, -24, 34).Node,
            node.Add(new ParticleSystem(sparkle, Sprites.Get("ui/fx_sparkle")) { Color = TextStyle.Coins.Fill, SortingOrder = 2 })));
    }

    public void SetInfo(MissionInfo info, int index, int totalcnt)
    {
        m_Info = info;
        SetSprite(info.kind);
        SetLabel(info.count, false, true);
        particle.Stop();
        Node.SetLocalPosition(Places.ElementAtOrDefault(totalcnt - 1)?.ElementAtOrDefault(index) ?? 0, 0);
    }

    public void SetSprite(MissionKind kind) => m_Sprite.SpriteName = GetMissionSpriteName(kind);

    public void SetLabel(int num, bool per, bool isinit)
    {
        var isOpen = num > 0 || per;
        Shown = num;
        m_Sprite.Color = isOpen ? Color.White : Color.Grey;
        m_Label.Text = Texts.Number(num) + (per ? "%" : "");
        m_Label.Node.SetActive(isOpen);
        m_Check.SetActive(!isOpen);
        if (!isinit)
        {
            particle.Stop();
            particle.Play();
        }
    }
}
