namespace TaffyTides.Game;

/// <summary>A button of the kit, with the parts that it was given. It makes no sound: its handler does.</summary>
public sealed class KitButton : Button
{
    public KitButton(Node face) => Face = Content = face;

    /// <summary>The node that swells and dips; put further pictures and labels here.</summary>
    public Node Content { get; }

    public Image? Back { get; set; }

    public Image? Icon { get; set; }

    public Label? Caption { get; set; }
}
