namespace TaffyTides.Game;

/// <summary>Hands out pooled layers, and tells what a kind of layer allows.</summary>
public sealed class PanelManager : Component
{
    private static readonly Dictionary<PanelType, Template> List_Panel =
        Enum.GetValues<PanelType>().ToDictionary(type => type, type => new Template($"{type}", node => Build(node, type)));

    private readonly Dictionary<PanelType, Panel> Dic_PanelInfo = [];

    public static PanelManager Instance => Host.Get<PanelManager>();

    public Node? CreatePanel(PanelType type, Node parentBoard) =>
        List_Panel.TryGetValue(type, out var template) ? ObjectPool.Instance.GetObject(template, parentBoard) : null;

    /// <summary>A layer of the kind that is in no scene, to read its flags from.</summary>
    public Panel? GetPanelInfo(PanelType type)
    {
        if (!Dic_PanelInfo.ContainsKey(type) && List_Panel.TryGetValue(type, out var template))
        {
            Dic_PanelInfo[type] = template.Build().Get<Panel>();
        }

        return Dic_PanelInfo.GetValueOrDefault(type);
    }

    protected override void Awake() => Host.Set(this);

    private static void Build(Node node, PanelType type)
    {
        var panel = node.Add(PanelLayouts.Build(node, type));
        var kind = PanelKinds.Of(type);
        (panel.Traits, panel.DestoryScore) = (kind.Traits, kind.DestoryScore);

        // A booster may be aimed at whatever it could break.
        if (panel.PanelBrust)
        {
            node.Add(new PointerArea { Size = Cell.Size });
        }
    }
}
