namespace TaffyTides.Game;

/// <summary>One ad of the service. A banner is shown and hidden at will; a full-screen ad shows once.</summary>
public interface IAd
{
    float HeightInPixels { get; }

    void Load(AdRequest request);

    void Show();

    void Hide();

    void Destroy();
}
