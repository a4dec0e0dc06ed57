namespace TaffyTides.Engine;

/// <summary>A button that flips between on and off and shows a mark while it is on.</summary>
public sealed class Toggle(Node mark) : Button
{
    /// <summary>Raised by a click, not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mark.ActiveSelf;
        set => mark.SetActive(value);
    }

    protected internal override void OnClick(PointerEvent e)
    {
        if (Interactable)
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        }

        base.OnClick(e);
    }
}
