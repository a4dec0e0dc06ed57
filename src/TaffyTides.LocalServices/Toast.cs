namespace TaffyTides.LocalServices;

/// <summary>A card that drops in at the top of the screen for a moment. Several wait their turn.</summary>
internal static class Toast
{
    private const float Seconds = 2.6f;
    private const float Slide = 0.3f;
    private const float HiddenY = 660;
    private const float ShownY = 520;

    /// <summary>The real time at which the last card will have left.</summary>
    private static readonly HostLocal<double> FreeAt = new();

    public static void Show(string picture, string heading, string line)
    {
        var layer = ServiceLayer.Instance;
        var wait = (float)Math.Max(FreeAt.Value - Time.Real, 0);
        FreeAt.Value = Time.Real + wait + Seconds;
        layer.StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            yield return Wait.RealSeconds(wait);
            var toast = layer.Show(nameof(Toast), Depths.Toast, Build);
            yield return Wait.RealSeconds(Seconds);
            layer.Dismiss(toast);
        }

        void Build(Node node)
        {
            var card = node.Picture("card_gold", 0, HiddenY, 520, 110).Node;
            card.Icon(picture, -200, 2, 76);
            card.Text(TextStyle.On(Hue.Gold), 28, 42, 20, 380).Text = heading;
            card.Text(TextStyle.OnCream, 24, 42, -18, 380).Text = line;
            node.Add(new Animator().With(new Clip("Drop", Seconds)
                .Y(card, (0, HiddenY), (Slide, ShownY, Ease.OutBack), (Seconds - Slide, ShownY), (Seconds, HiddenY))));
        }
    }
}
