namespace TaffyTides.Game;

// PENDING: the tutorial overlay.
public sealed class TutorialManager : Component
{
    public static TutorialManager Instance => Host.Get<TutorialManager>();

    public bool isTutorial { get; private set; }

    public void OnClick_Skip() => isTutorial = false;
}
