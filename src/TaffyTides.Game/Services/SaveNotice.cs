namespace TaffyTides.Game;

/// <summary>Tells the player, once, when progress stops reaching the disk, and once more when it does again.</summary>
public sealed class SaveNotice : Component
{
    public const int NotSavedText = 2670;
    public const int SavedAgainText = 2671;

    private const float Seconds = 4f;
    private const float Slide = 0.3f;
    private const float HiddenY = 660;
    private const float ShownY = 520;

    private bool _wasSaving = true;
    private Node? _shown;

    protected override void Update()
    {
        // A save fails first during the start-up, before the texts and the player's language are loaded: it waits for them.
        if (Host.Find<GameManager>() is not { IsStarted: true })
        {
            return;
        }

        var isSaving = Host.Prefs.IsSaving;
        if (isSaving != _wasSaving)
        {
            _wasSaving = isSaving;
            StartRoutine(Show(isSaving ? "mascot_smile" : "mascot_cry", isSaving ? SavedAgainText : NotSavedText));
        }
    }

    private IEnumerator<Wait> Show(string picture, int text)
    {
        if (_shown is not null)
        {
            ServiceLayer.Instance.Dismiss(_shown);
        }

        var shown = _shown = ServiceLayer.Instance.Show(nameof(SaveNotice), Depths.Toast, node =>
        {
            var card = node.Picture("card_gold", 0, HiddenY, 520, 110).Node;
            card.Icon(picture, -200, 2, 84);
            card.Text(TextStyle.OnCream, 23, 42, 0, 380, 96).Text = Texts.Get(text);
            node.Add(new Animator().With(new Clip("Drop", Seconds)
                .Y(card, (0, HiddenY), (Slide, ShownY, Ease.OutBack), (Seconds - Slide, ShownY), (Seconds, HiddenY))));
        });
        yield return Wait.RealSeconds(Seconds);
        if (_shown == shown)
        {
            ServiceLayer.Instance.Dismiss(shown);
            _shown = null;
        }
    }
}
