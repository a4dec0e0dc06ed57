/*
 * Checks that SaveNotice appears once when the store stops saving and once when it saves again.
 * FailingPrefs replaces the platform's store and switches the answer of IsSaving, while Shown and
 * Labels read what is on the screen.
 */
using TaffyTides.Headless;
using TaffyTides.Hosting;
using static TaffyTides.Game.Tests.ServiceRig;

namespace TaffyTides.Game.Tests;

public class SaveNoticeTests
{
    [Fact]
    public void ThePlayerIsToldOnceThatProgressIsNotSaved_AndOnceThatItIsAgain()
    {
        var store = new FailingPrefs();
        var game = new HeadlessGame(adapt: platform => platform with { Prefs = store }).OnMap();
        TableDataManager.Instance.LocalTextSetting("fr");
        game.Run(1);
        Assert.Null(Shown(nameof(SaveNotice)));

        store.IsFailing = true;
        game.Run(1);
        Assert.Equal([Texts.Get(SaveNotice.NotSavedText)], Labels());
        // The store still fails here, so an empty screen means that the notice has gone and is not
        // repeated.
        game.Run(5);
        Assert.Null(Shown(nameof(SaveNotice)));

        store.IsFailing = false;
        game.Run(1);
        Assert.Equal([Texts.Get(SaveNotice.SavedAgainText)], Labels());
        Assert.Contains("enregistrée", Labels()[0], StringComparison.Ordinal);
        game.Run(5);
        Assert.Null(Shown(nameof(SaveNotice)));
    }

    /// <summary>A folder that takes no writes fails from the first save of the start-up, before the texts are there.</summary>
    [Fact]
    public void AStoreThatFailsFromTheStartIsToldInThePlayersLanguage_OnceTheTextsAreThere()
    {
        var returning = new HeadlessGame().OnMap();
        TableDataManager.Instance.LocalTextSetting("fr");
        // The first run's entries carry the language over, so the French text is expected although
        // saving fails from the first frame.
        var store = new FailingPrefs(returning.Prefs.Snapshot()) { IsFailing = true };
        var game = new HeadlessGame(adapt: platform => platform with { Prefs = store }).Boot();

        var seen = new List<string>();
        for (var frame = 0; frame < 600; frame++)
        {
            game.Step();
            // Each different text is collected once over all 600 frames, so a notice shown too
            // early in another language would make the list longer.
            if (Shown(nameof(SaveNotice)) is not null && Labels() is [var text] && !seen.Contains(text))
            {
                seen.Add(text);
            }
        }

        Assert.Equal(["Ta progression ne peut pas être enregistrée pour l'instant. On réessaie."], seen);
    }

    private static List<string> Labels() => [.. Shown(nameof(SaveNotice))!.GetAllInChildren<Label>().Select(label => label.Text)];

    private sealed class FailingPrefs(IEnumerable<KeyValuePair<string, string>>? entries = null) : MemoryPrefs(entries)
    {
        public bool IsFailing { get; set; }

        public override bool IsSaving => !IsFailing;
    }
}
